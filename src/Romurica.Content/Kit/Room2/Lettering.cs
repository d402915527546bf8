using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>Letters and figures as outlines fitted into a cell, so they can be shaded like any shape.</summary>
internal static class Lettering
{
    /// <summary>The text's outline stretched to fill the cell exactly (condensed or widened as needed).</summary>
    public static SKPath Fitted(string text, SKRect cell)
    {
        using var font = new SKFont(KitFonts.Bold, 100);
        var path = font.GetTextPath(text, new SKPoint(0, 0));
        var b = path.Bounds;
        if (b.Width <= 0 || b.Height <= 0)
        {
            return path;
        }

        path.Transform(SKMatrix.CreateTranslation(-b.Left, -b.Top)
            .PostConcat(SKMatrix.CreateScale(cell.Width / b.Width, cell.Height / b.Height))
            .PostConcat(SKMatrix.CreateTranslation(cell.Left, cell.Top)));
        return path;
    }

    /// <summary>The text's outline at its natural proportions, with cap height `height`, centred on c.</summary>
    public static SKPath Centred(string text, SKPoint c, float height)
    {
        using var font = new SKFont(KitFonts.Bold, 100);
        var path = font.GetTextPath(text, new SKPoint(0, 0));
        var b = path.Bounds;
        if (b.Height <= 0)
        {
            return path;
        }

        var s = height / b.Height;
        path.Transform(SKMatrix.CreateTranslation(-b.MidX, -b.MidY)
            .PostConcat(SKMatrix.CreateScale(s, s))
            .PostConcat(SKMatrix.CreateTranslation(c.X, c.Y)));
        return path;
    }

    /// <summary>Printed text whose right edge is at x (prices on a receipt).</summary>
    public static void PrintRight(SKCanvas canvas, string text, float right, float midY, float height, SKColor colour)
    {
        using var path = Centred(text, new SKPoint(0, midY), height);
        path.Transform(SKMatrix.CreateTranslation(right - path.Bounds.Right, 0));
        Ink.FillPath(canvas, path, colour);
    }
}
