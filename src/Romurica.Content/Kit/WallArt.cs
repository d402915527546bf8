/*
 * Paints one framed landscape from the outside in: shadow and gold frame, cream mat, then the art,
 * whose sky and two hills are laid back to front under a clip. All positions derive from the frame
 * rectangle, so the same scene fits any wall space whose height is more than 0.28 of its width.
 */
using SkiaSharp;

namespace Romurica.Content.Kit;

/// <summary>Framed pictures for bare stretches of wall: muted landscapes, nothing that reads as a clue.</summary>
internal static class WallArt
{
    public static void Landscape(SKCanvas canvas, SKRect frame)
    {
        using var outer = new SKPath();
        outer.AddRect(frame);
        Ink.CastShadow(canvas, outer, 3, 4, 0.25f, 4);
        Ink.Shaded(canvas, outer, Tones.Of(Palette.Gold, 0.3f, 0.25f), 3, 1.6f);
        // Both insets use the width on all four sides, which keeps the borders even. A 100 by 60
        // frame gives a mat of 84 by 44 and art of 72 by 32.
        var mat = SKRect.Inflate(frame, -frame.Width * 0.08f, -frame.Width * 0.08f);
        Ink.FillPath(canvas, Rect(mat), Palette.Cream);
        var art = SKRect.Inflate(mat, -frame.Width * 0.06f, -frame.Width * 0.06f);
        // The clip holds the scene inside the mat and must be undone before the edge line, or the
        // outer half of that stroke would be cut off.
        canvas.Save();
        canvas.ClipRect(art);
        Ink.VerticalGradient(canvas, art, new SKColor(0xC9, 0xD6, 0xDE), new SKColor(0xEE, 0xE6, 0xD6));
        using (var hill = new SKPath())
        {
            hill.MoveTo(art.Left, art.Bottom);
            hill.LineTo(art.Left, art.MidY + (art.Height * 0.1f));
            hill.QuadTo(art.Left + (art.Width * 0.35f), art.MidY - (art.Height * 0.2f), art.MidX, art.MidY + (art.Height * 0.08f));
            hill.QuadTo(art.Right - (art.Width * 0.2f), art.MidY - (art.Height * 0.12f), art.Right, art.MidY + (art.Height * 0.05f));
            hill.LineTo(art.Right, art.Bottom);
            hill.Close();
            Ink.FillPath(canvas, hill, new SKColor(0xA9, 0xB4, 0x9C));
        }

        using (var near = new SKPath())
        {
            // Painted after the far hill so that it overlaps it. The curve only leans towards its
            // control point: at 0.42 of the height, the middle rises to about 0.3.
            near.MoveTo(art.Left, art.Bottom);
            near.LineTo(art.Left, art.Bottom - (art.Height * 0.2f));
            near.QuadTo(art.MidX, art.Bottom - (art.Height * 0.42f), art.Right, art.Bottom - (art.Height * 0.18f));
            near.LineTo(art.Right, art.Bottom);
            near.Close();
            Ink.FillPath(canvas, near, new SKColor(0xF4, 0xF4, 0xF0));
        }

        canvas.Restore();
        using var edge = Ink.Stroke(Palette.SoftInk, 1);
        canvas.DrawRect(art, edge);
    }

    private static SKPath Rect(SKRect r)
    {
        var p = new SKPath();
        p.AddRect(r);
        return p;
    }
}
