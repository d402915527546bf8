using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Controls;

/// <summary>The shapes of the puzzle controls that are not things of the rooms.</summary>
internal static class ControlShapes
{
    private const float Line = 13f;

    /// <summary>
    /// A white rounded square; with a bevel its lower rim is a shade darker, so a tinted frame reads as raised.
    /// <paramref name="aspect"/> is the width over height it will be stretched to: the corners are drawn
    /// squeezed so that they come out round.
    /// </summary>
    public static void RoundedSquare(SKCanvas canvas, float inset, float radius, bool bevel, float aspect = 1f)
    {
        var rect = new SKRect(inset / aspect, inset, 512 - (inset / aspect), 512 - inset);
        using var shape = new SKPath();
        shape.AddRoundRect(rect, radius / aspect, radius);
        Ink.FillPath(canvas, shape, SKColors.White);
        if (!bevel)
        {
            return;
        }

        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        using (var shade = new SKPaint { IsAntialias = true })
        {
            shade.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, rect.Top),
                new SKPoint(0, rect.Bottom),
                [new SKColor(255, 255, 255), new SKColor(255, 255, 255), new SKColor(200, 200, 200)],
                [0f, 0.8f, 1f],
                SKShaderTileMode.Clamp);
            canvas.DrawRect(rect, shade);
        }

        canvas.Restore();
        Ink.Outline(canvas, shape, Line * 0.8f, new SKColor(120, 120, 120));
    }

    /// <summary>A rounded white chevron pointing up or down.</summary>
    public static void Chevron(SKCanvas canvas, bool up)
    {
        using var pen = Ink.Stroke(SKColors.White, 70);
        pen.StrokeCap = SKStrokeCap.Round;
        pen.StrokeJoin = SKStrokeJoin.Round;
        using var path = new SKPath();
        var (tip, foot) = up ? (170f, 340f) : (340f, 170f);
        path.MoveTo(110, foot);
        path.LineTo(256, tip);
        path.LineTo(402, foot);
        canvas.DrawPath(path, pen);
    }

    /// <summary>An empty catwalk board seen from the front: the plank and its two brackets.</summary>
    public static void Plank(SKCanvas canvas)
    {
        var board = new SKRect(40, 250, 472, 300);
        Ink.ShadedRect(canvas, board, Tones.Of(Palette.Wood), radius: 10, depth: 10, outline: Line);
        foreach (var x in new[] { 130f, 382f })
        {
            using var bracket = new SKPath();
            bracket.MoveTo(x - 16, 300);
            bracket.LineTo(x + 16, 300);
            bracket.LineTo(x + 16, 330);
            bracket.LineTo(x - 16, 390);
            bracket.Close();
            Ink.Shaded(canvas, bracket, Tones.Of(Palette.WoodDark), 6, Line * 0.8f);
        }
    }

    /// <summary>One of the tower signs, in brown on a cream card, as the cats were lying on it.</summary>
    public static void Sign(SKCanvas canvas, TowerSign sign)
    {
        using var card = new SKPath();
        card.AddRoundRect(new SKRect(24, 24, 488, 488), 64, 64);
        Ink.FillPath(canvas, card, Palette.Cream);
        Ink.Outline(canvas, card, Line, Palette.Tint(Palette.Brown, 0.2f));
        var centre = new SKPoint(256, 262);
        using var shape = sign switch
        {
            TowerSign.Circle => Symbols.Circle(centre, 300),
            TowerSign.Triangle => Symbols.Triangle(centre, 320),
            TowerSign.Square => Symbols.Square(centre, 310),
            _ => Symbols.Heart(centre, 320),
        };
        Ink.FillPath(canvas, shape, Palette.Brown);
    }

    /// <summary>
    /// The room's cat tower, empty and small, its four floors numbered 1 at the bottom to 4 at the top:
    /// the same posts, pads and cushions as the close-up, so the screen's tower is the one in the corner.
    /// </summary>
    public static void NumberedTower(SKCanvas canvas)
    {
        // The close-up's tower spans about 140–400 × 80–500; fit that, leaving room for the numbers.
        canvas.Save();
        canvas.Translate(256, 268);
        canvas.Scale(1.12f);
        canvas.Translate(-270, -290);
        CatTowerPainter.Draw(canvas, withCats: false);
        canvas.Restore();
        using var font = new SKFont(KitFonts.Bold, 88);
        foreach (var floor in CatTowerPainter.Floors)
        {
            // Each number sits beside the side its floor reaches out to, level with the pad.
            var outLeft = floor.Number % 2 == 1;
            var edge = outLeft ? floor.Left : floor.Right;
            var x = 256 + ((edge - 270) * 1.12f) + (outLeft ? -70 : 14);
            var y = 268 + ((floor.Top - 290) * 1.12f) + 30;
            using var glyph = font.GetTextPath(floor.Number.ToString(System.Globalization.CultureInfo.InvariantCulture), new SKPoint(x, y));
            Ink.Outline(canvas, glyph, Line, Palette.Cream);
            Ink.FillPath(canvas, glyph, Palette.Ink);
        }
    }

    /// <summary>
    /// A niche in the wall with its door swung open toward one side (0 up, 1 right, 2 down, 3 left):
    /// the door stands out from the wall on its hinge side, as the cabinet's doors do.
    /// </summary>
    public static void OpenDoor(SKCanvas canvas, int side)
    {
        canvas.Save();
        canvas.Translate(256, 256);

        // Drawn opening to the right, then turned a quarter clockwise per step from there.
        canvas.RotateDegrees(90f * (side - 1));
        canvas.Translate(-256, -256);
        var niche = new SKRect(84, 140, 316, 372);
        Ink.ShadedRect(canvas, SKRect.Inflate(niche, 16, 16), Tones.Of(Palette.Wall), radius: 10, depth: 8, outline: Line);
        using (var dark = Ink.Fill(Palette.BoxInside))
        {
            canvas.DrawRect(niche, dark);
        }

        using var panel = new SKPath();
        panel.MoveTo(332, 140);
        panel.LineTo(452, 100);
        panel.LineTo(452, 412);
        panel.LineTo(332, 372);
        panel.Close();
        Ink.Shaded(canvas, panel, Tones.Of(Palette.Wood), 10, Line);
        using (var hinge = Ink.Fill(Palette.Brass))
        {
            canvas.DrawCircle(332, 180, 12, hinge);
            canvas.DrawCircle(332, 332, 12, hinge);
        }

        canvas.Restore();
    }
}
