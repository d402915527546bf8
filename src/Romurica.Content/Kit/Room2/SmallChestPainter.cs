using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>
/// The small wooden chest on the sideboard: a domed lid with brass corners and, on its front, a
/// lock of six letter windows framed in their colours. Opened, seen from the same front, the lid
/// stands up behind the box with its lining towards us; the box, its straps and the lock stay where
/// they were, and the receipt, flung out as the lid sprang up, hangs over the lock's top edge.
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
        // Measured from Body rather than b, so the plate follows the box if the lid's share
        // changes. For a b 38 high the box is 24.32 high, and the plate runs from 4.86 to 15.08
        // below the box's top.
        var body = Body(b);
        return new SKRect(body.Left + (body.Width * 0.1f), body.Top + (body.Height * 0.2f), body.Right - (body.Width * 0.1f), body.Top + (body.Height * 0.62f));
    }

    /// <summary>
    /// Receipt 2 in the opened chest, draped over the lock plate's top edge: its head folded back behind the
    /// plate, the rest hanging in front of the two middle windows, clear of the outer ones.
    /// </summary>
    public static SKRect ReceiptSlip(SKRect b)
    {
        var face = LockFace(b);
        var half = face.Width * 0.16f;
        var foot = face.Bottom + (b.Height * 0.04f);
        var hidden = (foot - face.Top) * (ReceiptFold / (1 - ReceiptFold));
        return new SKRect(face.MidX - half, face.Top - hidden, face.MidX + half, foot);
    }

    // Where down the slip the fold lies: the paw heading goes behind the plate, the two lines, the total and the torn foot stay in front.
    private const float ReceiptFold = 0.27f;

    /// <param name="printed">Close up, the receipt inside shows its print; far off, only its rules.</param>
    public static void Draw(SKCanvas canvas, SKRect b, bool lidUp, float line, bool receiptInside = true, bool printed = false)
    {
        var body = Body(b);
        var wood = Tones.Of(Palette.WoodDark, 0.3f, 0.25f);
        Ink.SoftShadow(canvas, new SKRect(b.Left - (b.Width * 0.03f), b.Bottom - (b.Height * 0.06f), b.Right + (b.Width * 0.06f), b.Bottom + (b.Height * 0.05f)), 0.35f, b.Width * 0.04f);
        if (lidUp)
        {
            RaisedLid(canvas, b, body, line);
        }

        Ink.ShadedRect(canvas, body, wood, b.Width * 0.03f, b.Width * 0.05f, line);
        Straps(canvas, body, line);
        if (!lidUp)
        {
            DomedLid(canvas, b, body, wood, line);
        }

        LetterLock(canvas, LockFace(b), line);
        if (lidUp && receiptInside)
        {
            DrapedReceipt(canvas, b, line, printed);
        }
    }

    // Closed: the dome over the box, the straps running on over it, clipped to its curve.
    private static void DomedLid(SKCanvas canvas, SKRect b, SKRect body, Tones wood, float line)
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
        canvas.Save();
        canvas.ClipPath(lid, SKClipOperation.Intersect, true);
        var tones = Tones.Of(Palette.Brass, 0.3f, 0.25f);
        var w = body.Width * 0.05f;
        foreach (var x in StrapCentres(body))
        {
            Ink.ShadedRect(canvas, new SKRect(x - w, l.Top - l.Height, x + w, l.Bottom + line), tones, 0, w * 0.4f, line * 0.7f);
        }

        canvas.Restore();
        Ink.Outline(canvas, lid, line);
    }

    // Opened: the dome swung back on its hinges, its lined inside towards us above the box's mouth;
    // the straps' ends and the corner brackets on its front edge, now its top.
    private static void RaisedLid(SKCanvas canvas, SKRect b, SKRect body, float line)
    {
        var lid = new SKRect(b.Left + (b.Width * 0.03f), b.Top - (b.Height * 0.17f), b.Right - (b.Width * 0.03f), body.Top - (b.Height * 0.045f));
        using (var shell = new SKPath())
        {
            shell.AddRoundRect(lid, b.Width * 0.06f, b.Width * 0.06f);
            Ink.CastShadow(canvas, shell, line, line, 0.2f, line * 1.5f);
            Ink.Shaded(canvas, shell, Tones.Of(Palette.Tint(Palette.WoodDark, -0.1f), 0.25f, 0.2f), b.Width * 0.03f, line);
        }

        // The lining follows the dome's hollow: darker at the crown (the top here), lighter towards the hinge.
        var lining = new SKRect(lid.Left + (b.Width * 0.06f), lid.Top + (lid.Height * 0.13f), lid.Right - (b.Width * 0.06f), lid.Bottom - (lid.Height * 0.04f));
        using (var cloth = new SKPath())
        {
            cloth.AddRoundRect(lining, b.Width * 0.035f, b.Width * 0.035f);
            canvas.Save();
            canvas.ClipPath(cloth, SKClipOperation.Intersect, true);
            Ink.VerticalGradient(canvas, lining, Palette.Tint(Palette.Linen, -0.28f), Palette.Tint(Palette.Linen, 0.05f));
            using var seam = Ink.Stroke(Palette.Tint(Palette.Linen, -0.2f), line * 0.6f);
            for (var i = 1; i < 4; i++)
            {
                var y = lining.Top + (lining.Height * i / 4f);
                canvas.DrawLine(lining.Left, y, lining.Right, y, seam);
            }

            canvas.Restore();
            Ink.Outline(canvas, cloth, line * 0.8f);
        }

        var tones = Tones.Of(Palette.Brass, 0.3f, 0.25f);
        var w = body.Width * 0.05f;
        foreach (var x in StrapCentres(body))
        {
            Ink.ShadedRect(canvas, new SKRect(x - (w * 0.9f), lid.Top - (line * 0.5f), x + (w * 0.9f), lining.Top + (line * 0.5f)), tones, line * 0.4f, w * 0.3f, line * 0.7f);
        }

        var corner = body.Width * 0.08f;
        foreach (var x in new[] { lid.Left, lid.Right - corner })
        {
            Ink.ShadedRect(canvas, SKRect.Create(x, lid.Top, corner, corner), tones, line * 0.4f, corner * 0.3f, line * 0.7f);
        }

        // The box's mouth: its back wall in shadow between the hinge and the front wall's edge.
        var mouth = new SKRect(body.Left + line, lid.Bottom - line, body.Right - line, body.Top + line);
        using var inside = Ink.Fill(Palette.BoxInside);
        canvas.DrawRect(mouth, inside);
    }

    private static void DrapedReceipt(SKCanvas canvas, SKRect b, float line, bool printed)
    {
        var slip = ReceiptSlip(b);
        var fold = LockFace(b).Top;
        canvas.Save();
        canvas.RotateDegrees(-1.5f, slip.MidX, fold);
        canvas.Save();
        canvas.ClipRect(new SKRect(slip.Left - slip.Width, fold, slip.Right + slip.Width, slip.Bottom + slip.Width));
        if (printed)
        {
            Receipt.Draw(canvas, slip, Receipt.Second, line * 0.8f, detailed: true);
        }
        else
        {
            ReceiptPainter.Paper(canvas, slip, line * 0.8f);
        }

        canvas.Restore();

        // The paper curling over the plate's edge, lit from above.
        var lip = Math.Max(line * 0.6f, b.Height * 0.012f);
        using var curl = new SKPath();
        curl.AddRoundRect(new SKRect(slip.Left, fold - lip, slip.Right, fold + lip), lip, lip);
        Ink.Shaded(canvas, curl, Tones.Of(ReceiptPainter.PaperWhite, 0.12f, 0.18f), lip * 0.8f, line * 0.8f);
        canvas.Restore();
    }

    private static float[] StrapCentres(SKRect body) => [body.Left + (body.Width * 0.2f), body.Right - (body.Width * 0.2f)];

    private static void Straps(SKCanvas canvas, SKRect body, float line)
    {
        var tones = Tones.Of(Palette.Brass, 0.3f, 0.25f);
        var w = body.Width * 0.05f;
        foreach (var x in StrapCentres(body))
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
