using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>
/// The small wooden chest on the sideboard: a domed lid with brass corners and, on its front, a
/// lock of six letter windows framed in their colours. Opened, the lid stands up behind the
/// box and the edge of the receipt lying inside shows.
/// </summary>
internal static class SmallChestPainter
{
    /// <summary>The frames of the six letter windows, left to right.</summary>
    public static readonly IReadOnlyList<SKColor> WindowFrames =
    [
        Palette.Red, Palette.Green, Palette.Blue, Palette.Yellow, Palette.Purple, Palette.Yellow,
    ];

    /// <summary>The box part under the lid, where the lock sits.</summary>
    public static SKRect Body(SKRect b) => new(b.Left, b.Top + (b.Height * 0.36f), b.Right, b.Bottom);

    /// <summary>The lock's face on the chest's front.</summary>
    public static SKRect LockFace(SKRect b)
    {
        var body = Body(b);
        return new SKRect(body.Left + (body.Width * 0.1f), body.Top + (body.Height * 0.2f), body.Right - (body.Width * 0.1f), body.Top + (body.Height * 0.62f));
    }

    public static void Draw(SKCanvas canvas, SKRect b, bool lidUp, float line, bool receiptInside = true)
    {
        var body = Body(b);
        var wood = Tones.Of(Palette.WoodDark, 0.3f, 0.25f);
        Ink.SoftShadow(canvas, new SKRect(b.Left - (b.Width * 0.03f), b.Bottom - (b.Height * 0.06f), b.Right + (b.Width * 0.06f), b.Bottom + (b.Height * 0.05f)), 0.35f, b.Width * 0.04f);
        if (lidUp)
        {
            // The lid swung back on its hinges: its inside faces us above the open box.
            var lid = new SKRect(b.Left + (b.Width * 0.02f), b.Top - (b.Height * 0.3f), b.Right - (b.Width * 0.02f), body.Top + (line * 0.5f));
            using (var lidPath = new SKPath())
            {
                lidPath.AddRoundRect(lid, b.Width * 0.05f, b.Width * 0.05f);
                Ink.Shaded(canvas, lidPath, Tones.Of(Palette.Tint(Palette.WoodDark, -0.15f), 0.2f, 0.2f), line * 2, line);
            }

            var lining = SKRect.Inflate(lid, -b.Width * 0.07f, -lid.Height * 0.14f);
            Ink.ShadedRect(canvas, lining, Tones.Of(Palette.Linen, 0.15f, 0.15f), line, line * 1.5f, line * 0.7f);
            var mouth = new SKRect(body.Left + (line * 1.5f), body.Top - (body.Height * 0.16f), body.Right - (line * 1.5f), body.Top + (body.Height * 0.12f));
            using (var inside = Ink.Fill(Palette.BoxInside))
            {
                canvas.DrawRect(mouth, inside);
            }

            if (receiptInside)
            {
                var slip = new SKRect(mouth.Left + (mouth.Width * 0.18f), mouth.Top + (mouth.Height * 0.12f), mouth.Left + (mouth.Width * 0.72f), mouth.Bottom + line);
                canvas.Save();
                canvas.ClipRect(new SKRect(mouth.Left, mouth.Top - (b.Height * 0.2f), mouth.Right, mouth.Bottom));
                canvas.RotateDegrees(-4, slip.MidX, slip.MidY);
                ReceiptPainter.Paper(canvas, slip, line * 0.8f, rules: false);
                canvas.Restore();
            }

            using var rim = Ink.Stroke(Palette.Ink, line);
            canvas.DrawRect(mouth, rim);
        }

        Ink.ShadedRect(canvas, body, wood, b.Width * 0.03f, b.Width * 0.05f, line);
        Straps(canvas, body, line);
        if (!lidUp)
        {
            using var lid = new SKPath();
            var l = new SKRect(b.Left - (b.Width * 0.02f), b.Top, b.Right + (b.Width * 0.02f), body.Top + (line * 0.5f));
            lid.MoveTo(l.Left, l.Bottom);
            lid.LineTo(l.Left, l.Top + (l.Height * 0.45f));
            lid.QuadTo(l.MidX, l.Top - (l.Height * 0.35f), l.Right, l.Top + (l.Height * 0.45f));
            lid.LineTo(l.Right, l.Bottom);
            lid.Close();
            Ink.CastShadow(canvas, lid, line, line, 0.2f, line * 1.5f);
            Ink.Shaded(canvas, lid, wood, b.Width * 0.04f, line);
            using var band = Ink.Stroke(Palette.Brass, Math.Max(line, b.Width * 0.03f));
            canvas.DrawLine(l.Left + (l.Width * 0.2f), l.Top + (l.Height * 0.12f), l.Left + (l.Width * 0.2f), l.Bottom, band);
            canvas.DrawLine(l.Right - (l.Width * 0.2f), l.Top + (l.Height * 0.12f), l.Right - (l.Width * 0.2f), l.Bottom, band);
        }

        LetterLock(canvas, LockFace(b), line);
    }

    private static void Straps(SKCanvas canvas, SKRect body, float line)
    {
        var tones = Tones.Of(Palette.Brass, 0.3f, 0.25f);
        var w = body.Width * 0.05f;
        foreach (var x in new[] { body.Left + (body.Width * 0.2f), body.Right - (body.Width * 0.2f) })
        {
            Ink.ShadedRect(canvas, new SKRect(x - w, body.Top, x + w, body.Bottom), tones, line * 0.4f, w * 0.4f, line * 0.7f);
        }

        var corner = body.Width * 0.09f;
        foreach (var (x, y) in new[] { (body.Left, body.Bottom - corner), (body.Right - corner, body.Bottom - corner) })
        {
            Ink.ShadedRect(canvas, SKRect.Create(x, y, corner, corner), tones, line * 0.4f, corner * 0.3f, line * 0.7f);
        }
    }

    /// <summary>The brass plate with six empty letter windows; the letters are the puzzle's to show.</summary>
    public static void LetterLock(SKCanvas canvas, SKRect face, float line)
    {
        Ink.ShadedRect(canvas, face, Tones.Of(Palette.Brass, 0.3f, 0.25f), face.Height * 0.12f, face.Height * 0.1f, line);
        var pitch = face.Width / 6f;
        for (var i = 0; i < 6; i++)
        {
            var cell = SKRect.Create(face.Left + (pitch * i) + (pitch * 0.12f), face.Top + (face.Height * 0.18f), pitch * 0.76f, face.Height * 0.64f);
            Ink.ShadedRect(canvas, cell, Tones.Of(WindowFrames[i], 0.25f, 0.2f), pitch * 0.08f, pitch * 0.1f, line * 0.6f);
            var glass = SKRect.Inflate(cell, -pitch * 0.13f, -pitch * 0.13f);
            Ink.ShadedRect(canvas, glass, Tones.Of(Palette.Cream, 0.05f, 0.12f), pitch * 0.04f, pitch * 0.06f, line * 0.5f);
            ColourMarks.Badge(canvas, WindowFrames[i], new SKPoint(cell.Left + (cell.Width * 0.2f), cell.Top + (cell.Width * 0.2f)), cell.Width * 0.42f);
        }
    }
}
