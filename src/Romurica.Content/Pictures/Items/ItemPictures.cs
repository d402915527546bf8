using Romurica.Content.Kit;
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Items;

/// <summary>
/// The six items as the item bar and the image dialog show them: each alone, centred, on clear
/// ground, drawn by the same painters as where it is found and where it is used, with lines
/// thick enough to read at the item bar's size.
/// </summary>
internal static class ItemPictures
{
    // At about 90 pixels a line of 7 units is still a clear outline.
    private const float Line = 7f;

    /// <summary>The party popper, tilted, mouth up to the right and the string hanging from its tip.</summary>
    public static void Cracker(SKCanvas canvas) =>
        PropPainter.Cracker(canvas, new SKPoint(200, 318), new SKPoint(402, 150), 84, Line, outlinedString: true);

    /// <summary>The cream wooden capital M.</summary>
    public static void M(SKCanvas canvas) => ItemShapes.Letter(canvas, 'M', new SKRect(76, 102, 420, 390), Palette.Cream, Line);

    /// <summary>The red wooden capital C.</summary>
    public static void C(SKCanvas canvas) => ItemShapes.Letter(canvas, 'C', new SKRect(106, 96, 390, 396), Palette.Red, Line);

    /// <summary>The white plug as its niche and the outlet show it, its short cord curling to the end that joins the tree's connector.</summary>
    public static void Plug(SKCanvas canvas)
    {
        var end = new SKPoint(344, 416);
        PlugPainter.Draw(canvas, new SKPoint(184, 238), 200, Line, cordTo: end);
        var cap = SKRect.Create(end.X - 8, end.Y - 26, 64, 52);
        Ink.ShadedRect(canvas, cap, Tones.Of(Palette.FirLight, 0.25f, 0.25f), 16, 8, Line);
        using var pin = Ink.Fill(Palette.Tint(Palette.Silver, -0.2f));
        canvas.DrawRoundRect(SKRect.Create(cap.Right - 4, end.Y - 7, 18, 14), 4, 4, pin);
    }

    /// <summary>The yellow crescent, horns to the right.</summary>
    public static void Moon(SKCanvas canvas) => ItemShapes.Moon(canvas, new SKPoint(280, 250), 180, Line);

    /// <summary>The gold five-point star.</summary>
    public static void Star(SKCanvas canvas) => ItemShapes.Star(canvas, new SKPoint(254, 262), 200, Line);
}
