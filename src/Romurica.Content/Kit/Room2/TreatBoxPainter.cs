using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>
/// The treat box: a cream tin with a cat's ears on its lid, a gold fish on the lid's front, and
/// the last lock on its face, six letter windows in the colours of the rainbow.
/// </summary>
internal static class TreatBoxPainter
{
    private static readonly Tones tin = Tones.Of(new SKColor(0xE8, 0xD8, 0xBC), 0.25f, 0.2f);

    /// <summary>
    /// The index is the window's place from the left, and no colour repeats, so a colour marks a
    /// single window here. RainbowLock reads entries 0 to 5.
    /// </summary>
    public static readonly IReadOnlyList<SKColor> WindowFrames =
    [
        Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple,
    ];

    /// <summary>The tin's front, under the lid band.</summary>
    public static SKRect Front(SKRect b) => new(b.Left, b.Top + (b.Height * 0.34f), b.Right, b.Bottom);

    /// <summary>
    /// The plate ends at 70 percent of the front's height, which keeps it clear of the paw prints:
    /// their highest toes reach up to about 76 percent.
    /// </summary>
    public static SKRect LockFace(SKRect b)
    {
        var f = Front(b);
        return new SKRect(f.Left + (f.Width * 0.08f), f.Top + (f.Height * 0.28f), f.Right - (f.Width * 0.08f), f.Top + (f.Height * 0.7f));
    }

    public static void Draw(SKCanvas canvas, SKRect b, float line)
    {
        Body(canvas, b, line);
        Lid(canvas, b, line);
    }

    /// <summary>
    /// The tin opened, as its finder sees it: the lid tipped back and up off its right-hand edge by
    /// <paramref name="open"/> (0 shut … 1 wide), the treats heaped in the mouth, a warm light from inside.
    /// </summary>
    public static void DrawOpened(SKCanvas canvas, SKRect b, float line, float open)
    {
        Body(canvas, b, line);
        var front = Front(b);
        var mouth = new SKRect(b.Left + (b.Width * 0.02f), front.Top - (b.Height * 0.05f), b.Right - (b.Width * 0.02f), front.Top + (b.Height * 0.05f));
        Ink.Glow(canvas, new SKPoint(mouth.MidX, mouth.Top), b.Width * (0.25f + (0.4f * open)), Palette.WarmLight, 0.5f + (0.4f * open));
        using (var inside = Ink.Fill(Palette.Tint(Palette.Kraft, -0.45f)))
        {
            canvas.DrawOval(mouth, inside);
        }

        // The heap shows more of itself the further the lid is off.
        var heap = b.Height * 0.16f * open;
        var treat = b.Width * 0.13f;
        (float X, float Rise, float Angle)[] pile =
        [
            (0.16f, 0.2f, -20f), (0.34f, 0.55f, 15f), (0.52f, 0.8f, -8f), (0.7f, 0.5f, 25f), (0.86f, 0.15f, -30f),
            (0.25f, 0.05f, 30f), (0.43f, 0.3f, -35f), (0.62f, 0.25f, 5f), (0.78f, 0.05f, -15f),
        ];
        canvas.Save();
        using (var clip = new SKPath())
        {
            // Nothing of the heap hangs over the tin's front.
            clip.AddRect(new SKRect(b.Left - b.Width, b.Top - b.Height, b.Right + b.Width, mouth.MidY + (treat * 0.3f)));
            canvas.ClipPath(clip, antialias: true);
        }

        foreach (var (x, rise, angle) in pile)
        {
            Treat(canvas, new SKPoint(mouth.Left + (mouth.Width * x), mouth.MidY - (heap * rise)), treat, angle, line * 0.8f);
        }

        canvas.Restore();
        using (var rim = Ink.Stroke(Palette.Tint(Palette.Kraft, -0.3f), line))
        {
            canvas.DrawArc(mouth, 0, 180, false, rim);
        }

        canvas.Save();
        canvas.RotateDegrees(50f * open, b.Right + (b.Width * 0.03f), front.Top);
        canvas.Translate(0, -b.Height * 0.14f * open);
        Lid(canvas, b, line);
        canvas.Restore();
    }

    /// <summary>One fish-shaped treat, <paramref name="size"/> long, head to the left before turning.</summary>
    public static void Treat(SKCanvas canvas, SKPoint at, float size, float angle, float line)
    {
        var k = size / 43f;
        canvas.Save();
        canvas.Translate(at);
        canvas.RotateDegrees(angle);
        canvas.Scale(k);
        using var fish = new SKPath();
        fish.AddOval(new SKRect(-18, -9, 13, 9));
        fish.MoveTo(11, 0);
        fish.LineTo(25, -10);
        fish.LineTo(25, 10);
        fish.Close();
        Ink.Shaded(canvas, fish, Tones.Of(Palette.Kraft), 3f, line / k);
        using (var eye = Ink.Fill(Palette.Ink))
        {
            canvas.DrawCircle(-10, -2, 2f, eye);
        }

        canvas.Restore();
    }

    // The front and what is on it: the lock and the stamped paws.
    private static void Body(SKCanvas canvas, SKRect b, float line)
    {
        var front = Front(b);
        Ink.SoftShadow(canvas, new SKRect(b.Left - (b.Width * 0.03f), b.Bottom - (b.Height * 0.06f), b.Right + (b.Width * 0.06f), b.Bottom + (b.Height * 0.05f)), 0.35f, b.Width * 0.04f);
        Ink.ShadedRect(canvas, front, tin, b.Width * 0.05f, b.Width * 0.05f, line);

        // Paw prints at the foot of the tin.
        using var paw = Ink.Fill(Palette.Tint(tin.Base, -0.18f));
        foreach (var fx in new[] { 0.2f, 0.5f, 0.8f })
        {
            var c = new SKPoint(front.Left + (front.Width * fx), front.Bottom - (front.Height * 0.14f));
            var r = front.Height * 0.05f;
            canvas.DrawOval(c.X, c.Y, r * 1.2f, r, paw);
            for (var k = -1; k <= 1; k++)
            {
                canvas.DrawCircle(c.X + (k * r * 1.1f), c.Y - (r * 1.5f) + (Math.Abs(k) * r * 0.4f), r * 0.45f, paw);
            }
        }

        RainbowLock(canvas, LockFace(b), line);
    }

    // The gold lid with the cat's ears and the fish; ears first, so the lid covers their roots.
    private static void Lid(SKCanvas canvas, SKRect b, float line)
    {
        var front = Front(b);
        var lid = new SKRect(b.Left - (b.Width * 0.03f), b.Top + (b.Height * 0.14f), b.Right + (b.Width * 0.03f), front.Top + (b.Height * 0.04f));
        foreach (var side in new[] { -1f, 1f })
        {
            var cx = b.MidX + (side * b.Width * 0.3f);
            using var ear = new SKPath();
            ear.MoveTo(cx - (b.Width * 0.14f), lid.Top + (line * 2));
            ear.LineTo(cx + (side * b.Width * 0.04f), b.Top);
            ear.LineTo(cx + (b.Width * 0.14f), lid.Top + (line * 2));
            ear.Close();
            Ink.Shaded(canvas, ear, tin, b.Width * 0.03f, line);
            using var inner = new SKPath();
            inner.MoveTo(cx - (b.Width * 0.07f), lid.Top + line);
            inner.LineTo(cx + (side * b.Width * 0.03f), b.Top + (b.Height * 0.06f));
            inner.LineTo(cx + (b.Width * 0.07f), lid.Top + line);
            inner.Close();
            Ink.FillPath(canvas, inner, Palette.InnerEar);
        }

        Ink.ShadedRect(canvas, lid, Tones.Of(Palette.Gold, 0.3f, 0.22f), b.Width * 0.04f, lid.Height * 0.2f, line);
        Fish(canvas, new SKPoint(lid.MidX, lid.MidY), lid.Height * 0.36f, line);
    }

    private static void Fish(SKCanvas canvas, SKPoint c, float r, float line)
    {
        using var fish = new SKPath();
        fish.MoveTo(c.X - (r * 1.4f), c.Y);
        // The fish faces left, from its nose at −1.4 r to the tail's end at 1.5 r. The control
        // point at 1.1 r gives a back only 0.55 r high, so the tail, at 0.6 r, is the tallest
        // part.
        fish.QuadTo(c.X - (r * 0.2f), c.Y - (r * 1.1f), c.X + (r * 0.9f), c.Y);
        fish.LineTo(c.X + (r * 1.5f), c.Y - (r * 0.6f));
        fish.LineTo(c.X + (r * 1.5f), c.Y + (r * 0.6f));
        fish.LineTo(c.X + (r * 0.9f), c.Y);
        fish.QuadTo(c.X - (r * 0.2f), c.Y + (r * 1.1f), c.X - (r * 1.4f), c.Y);
        fish.Close();
        Ink.Shaded(canvas, fish, Tones.Of(Palette.Tint(Palette.Gold, 0.35f), 0.3f, 0.15f), r * 0.2f, line * 0.7f);
        using var eye = Ink.Fill(Palette.Ink);
        // The floor of 0.6 keeps the eye visible on a small fish; it takes over once r falls below
        // about 4.3.
        canvas.DrawCircle(c.X - (r * 0.8f), c.Y - (r * 0.12f), Math.Max(0.6f, r * 0.14f), eye);
    }

    /// <summary>The six letter windows, framed red, orange, yellow, green, blue and purple.</summary>
    public static void RainbowLock(SKCanvas canvas, SKRect face, float line)
    {
        Ink.ShadedRect(canvas, face, Tones.Of(Palette.Brass, 0.3f, 0.25f), face.Height * 0.12f, face.Height * 0.1f, line);
        var pitch = face.Width / 6f;
        for (var i = 0; i < 6; i++)
        {
            var cell = SKRect.Create(face.Left + (pitch * i) + (pitch * 0.12f), face.Top + (face.Height * 0.16f), pitch * 0.76f, face.Height * 0.68f);
            Ink.ShadedRect(canvas, cell, Tones.Of(WindowFrames[i], 0.25f, 0.2f), pitch * 0.08f, pitch * 0.1f, line * 0.6f);
            var glass = SKRect.Inflate(cell, -pitch * 0.13f, -pitch * 0.13f);
            Ink.ShadedRect(canvas, glass, Tones.Of(Palette.Cream, 0.05f, 0.12f), pitch * 0.04f, pitch * 0.06f, line * 0.5f);
            ColourMarks.Badge(canvas, WindowFrames[i], new SKPoint(cell.Left + (cell.Width * 0.2f), cell.Top + (cell.Width * 0.2f)), cell.Width * 0.42f);
        }
    }
}
