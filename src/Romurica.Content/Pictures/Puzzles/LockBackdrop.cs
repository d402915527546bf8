using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Puzzles;

/// <summary>The shape of the recess each control of a box lock sits in.</summary>
internal enum SocketShape
{
    /// <summary>A rounded square, for picture tiles.</summary>
    Tile,

    /// <summary>A round well, for turning dials.</summary>
    Dial,

    /// <summary>A tall rounded window, for digit wheels.</summary>
    Window,
}

/// <summary>
/// A box lock seen up close, as the puzzle screen's background: the box's front door fills the
/// view under its lid and ribbon, and a brass lock plate across the door holds one empty socket
/// under each of the screen's buttons.
/// </summary>
internal sealed record LockBackdrop(BoxWrap Wrap, SocketShape Socket, int Count)
{
    // The box is drawn larger than the frame so that its door spans the screen behind the buttons.
    private static readonly SKRect door = new(8, 142, 504, 458);

    public static SKRect BoxFor(SKRect doorRect)
    {
        var width = doorRect.Width / 0.74f;
        var height = doorRect.Height / 0.57f;
        return SKRect.Create(doorRect.Left - (width * 0.13f), doorRect.Top - (height * 0.3f), width, height);
    }

    public void Paint(SKCanvas canvas)
    {
        var frame = new SKRect(0, 0, PictureCatalog.PictureUnits, PictureCatalog.PictureUnits);
        Ink.VerticalGradient(canvas, frame, Palette.Tint(Palette.Wall, -0.1f), Palette.Tint(Palette.Floor, -0.1f));
        var box = BoxFor(door);
        GiftBoxPainter.Closed(canvas, box, Wrap, BoxLock.None);

        var line = 2.6f;
        var centres = ButtonRow.CentresX(Count);
        var pitch = Count > 1 ? centres[1] - centres[0] : 120f;
        var size = Math.Min(ButtonRow.ButtonSize(Count) + 10, pitch - 8);
        var margin = Math.Max(16f, (pitch - size) / 2 + 8);
        var plate = new SKRect(centres[0] - (size / 2) - margin, ButtonRow.CentreY - 72, centres[^1] + (size / 2) + margin, ButtonRow.CentreY + 72);
        Ink.SoftShadow(canvas, SKRect.Inflate(plate, 4, 2) with { Top = plate.Top + 8, Bottom = plate.Bottom + 10 }, 0.35f, 6f);
        Ink.ShadedRect(canvas, plate, Tones.Of(Palette.Brass, 0.3f, 0.25f), radius: 14, depth: 7, outline: line);
        var inner = SKRect.Inflate(plate, -9, -9);
        using (var bevel = Ink.Stroke(Palette.Tint(Palette.Brass, -0.3f), 1.6f))
        {
            canvas.DrawRoundRect(inner, 9, 9, bevel);
        }

        foreach (var (sx, sy) in new[] { (plate.Left + 16, plate.Top + 16), (plate.Right - 16, plate.Top + 16), (plate.Left + 16, plate.Bottom - 16), (plate.Right - 16, plate.Bottom - 16) })
        {
            Screw(canvas, new SKPoint(sx, sy), line);
        }

        foreach (var x in centres)
        {
            PaintSocket(canvas, new SKPoint(x, ButtonRow.CentreY), size, line);
        }

        Snowflake(canvas, new SKPoint(256, 190), 26, line);
        Keyhole(canvas, new SKPoint(256, 410), line);
    }

    /// <summary>An engraved gold snowflake above the lock: decoration only, the same on every box.</summary>
    private static void Snowflake(SKCanvas canvas, SKPoint c, float r, float line)
    {
        using var shadow = Ink.Stroke(Palette.Tint(Palette.Gold, -0.45f), 5f);
        using var gold = Ink.Stroke(Palette.Gold, 3f);
        foreach (var pen in new[] { shadow, gold })
        {
            var dy = pen == shadow ? 1.5f : 0f;
            for (var i = 0; i < 6; i++)
            {
                var a = i * MathF.PI / 3f;
                var (sin, cos) = MathF.SinCos(a);
                canvas.DrawLine(c.X, c.Y + dy, c.X + (cos * r), c.Y + (sin * r) + dy, pen);
                var b = new SKPoint(c.X + (cos * r * 0.6f), c.Y + (sin * r * 0.6f) + dy);
                foreach (var side in new[] { -0.6f, 0.6f })
                {
                    var (s2, c2) = MathF.SinCos(a + side);
                    canvas.DrawLine(b.X, b.Y, b.X + (c2 * r * 0.35f), b.Y + (s2 * r * 0.35f), pen);
                }
            }
        }
    }

    /// <summary>A brass escutcheon with a keyhole under the plate, so the plate reads as a lock.</summary>
    private static void Keyhole(SKCanvas canvas, SKPoint c, float line)
    {
        using var plate = new SKPath();
        plate.AddRoundRect(new SKRect(c.X - 18, c.Y - 24, c.X + 18, c.Y + 24), 16, 16);
        Ink.CastShadow(canvas, plate, 2, 3, 0.3f, 3);
        Ink.Shaded(canvas, plate, Tones.Of(Palette.Brass, 0.3f, 0.25f), 4, line);
        using var hole = new SKPath();
        hole.AddCircle(c.X, c.Y - 6, 6);
        hole.MoveTo(c.X - 3.5f, c.Y - 4);
        hole.LineTo(c.X + 3.5f, c.Y - 4);
        hole.LineTo(c.X + 5.5f, c.Y + 12);
        hole.LineTo(c.X - 5.5f, c.Y + 12);
        hole.Close();
        Ink.FillPath(canvas, hole, Palette.Tint(Palette.BoxInside, -0.5f));
    }

    private void PaintSocket(SKCanvas canvas, SKPoint c, float size, float line)
    {
        var half = size / 2;
        using var well = new SKPath();
        switch (Socket)
        {
            case SocketShape.Dial:
                well.AddCircle(c.X, c.Y, half);
                break;
            case SocketShape.Window:
                well.AddRoundRect(new SKRect(c.X - (half * 0.9f), c.Y - (half * 1.12f), c.X + (half * 0.9f), c.Y + (half * 1.12f)), 12, 12);
                break;
            default:
                well.AddRoundRect(new SKRect(c.X - half, c.Y - half, c.X + half, c.Y + half), 14, 14);
                break;
        }

        // A recess: dark at its upper edge where the plate's rim shades it, lighter below.
        using var fill = new SKPaint { IsAntialias = true };
        var bounds = well.Bounds;
        fill.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top),
            new SKPoint(0, bounds.Bottom),
            [Palette.Tint(Palette.Brass, -0.65f), Palette.Tint(Palette.Brass, -0.4f)],
            SKShaderTileMode.Clamp);
        canvas.DrawPath(well, fill);
        using var lip = Ink.Stroke(Palette.Tint(Palette.Brass, 0.45f), 2f);
        canvas.Save();
        canvas.Translate(0, 1.5f);
        canvas.DrawPath(well, lip);
        canvas.Restore();
        Ink.Outline(canvas, well, line);
    }

    private static void Screw(SKCanvas canvas, SKPoint c, float line)
    {
        Ink.ShadedOval(canvas, new SKRect(c.X - 5, c.Y - 5, c.X + 5, c.Y + 5), Tones.Of(Palette.Tint(Palette.Brass, -0.1f), 0.3f, 0.3f), 2, line * 0.6f);
        Ink.Segment(canvas, c.X - 3, c.Y + 2, c.X + 3, c.Y - 2, 1.2f, Palette.Tint(Palette.Brass, -0.55f));
    }
}
