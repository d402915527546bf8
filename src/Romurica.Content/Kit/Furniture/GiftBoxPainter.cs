using SkiaSharp;

namespace Romurica.Content.Kit.Furniture;

/// <summary>What the front door of a gift box carries.</summary>
internal enum BoxLock
{
    /// <summary>No lock: the decoy box, already open.</summary>
    None,

    /// <summary>Four square tiles, each with an upright stocking.</summary>
    SockTiles,

    /// <summary>Five blank cushion-shaped sockets.</summary>
    CushionTiles,

    /// <summary>Four round doughnut dials, iced pink, yellow, green and brown.</summary>
    DoughnutDials,

    /// <summary>A row of digit windows with coloured frames.</summary>
    DigitWindows,
}

/// <summary>The wrapping of one box: neutral paper, ribbon and whether a bow sits on the lid.</summary>
internal sealed record BoxWrap(SKColor Paper, SKColor Ribbon, bool Bow = false);

/// <summary>
/// A gift box seen from the front: a lid band with its ribbon, and a front door hinged at the
/// bottom that carries the lock. Opened, the door folds down flat inside the box's own footprint.
/// </summary>
internal static class GiftBoxPainter
{
    /// <summary>Where the front door (and the lock on it) sits inside the box's rectangle.</summary>
    public static SKRect Door(SKRect box) => new(
        box.Left + (box.Width * 0.13f), box.Top + (box.Height * 0.3f), box.Right - (box.Width * 0.13f), box.Top + (box.Height * 0.87f));

    public static float LineFor(SKRect box) => Math.Clamp(box.Width / 70f, 1.2f, 3.2f);

    /// <summary>The box with its door closed and the lock showing.</summary>
    public static void Closed(SKCanvas canvas, SKRect box, BoxWrap wrap, BoxLock lockKind, IReadOnlyList<SKColor>? windowFrames = null)
    {
        Body(canvas, box, wrap);
        var door = Door(box);
        DoorPanel(canvas, door, LineFor(box));
        LockPainter.Draw(canvas, LockFace(door), lockKind, windowFrames, LineFor(box));
    }

    /// <summary>The box open: dark inside, contents drawn by the caller, the door folded down in front.</summary>
    public static void Open(SKCanvas canvas, SKRect box, BoxWrap wrap, Action<SKCanvas, SKRect>? contents)
    {
        Body(canvas, box, wrap);
        var line = LineFor(box);
        var hole = Door(box);
        Interior(canvas, hole, line);
        canvas.Save();
        using (var clip = new SKPath())
        {
            clip.AddRect(hole);
            canvas.ClipPath(clip, antialias: true);
        }

        contents?.Invoke(canvas, hole);
        canvas.Restore();
        using (var rim = Ink.Stroke(Palette.Ink, line))
        {
            canvas.DrawRect(hole, rim);
        }

        // The door lies flat toward us, seen edge-on as a short trapezoid below the opening.
        var depth = box.Height * 0.1f;
        using var flap = new SKPath();
        flap.MoveTo(hole.Left, hole.Bottom);
        flap.LineTo(hole.Right, hole.Bottom);
        flap.LineTo(hole.Right + (box.Width * 0.05f), hole.Bottom + depth);
        flap.LineTo(hole.Left - (box.Width * 0.05f), hole.Bottom + depth);
        flap.Close();
        Ink.Shaded(canvas, flap, Tones.Of(Palette.KraftLight, 0.2f, 0.15f), depth * 0.25f, line);
        Hinges(canvas, hole, line);
    }

    /// <summary>
    /// The part of an opening's floor that lies between the side walls: from the back edge down to the
    /// front, as wide as the back edge, so whatever lies there touches no wall.
    /// </summary>
    public static SKRect FloorArea(SKRect hole) =>
        new(hole.Left + (hole.Width * InsetRate), hole.Bottom - (hole.Height * FloorRate), hole.Right - (hole.Width * InsetRate), hole.Bottom - (hole.Height * 0.03f));

    private const float InsetRate = 0.12f;
    private const float FloorRate = 0.32f;

    public static void Interior(SKCanvas canvas, SKRect hole, float line)
    {
        Ink.VerticalGradient(canvas, hole, Palette.Tint(Palette.BoxInside, -0.35f), Palette.BoxInside);
        var inset = hole.Width * InsetRate;
        using var floor = new SKPath();
        floor.MoveTo(hole.Left, hole.Bottom);
        floor.LineTo(hole.Left + inset, hole.Bottom - (hole.Height * FloorRate));
        floor.LineTo(hole.Right - inset, hole.Bottom - (hole.Height * FloorRate));
        floor.LineTo(hole.Right, hole.Bottom);
        floor.Close();
        Ink.FillPath(canvas, floor, Palette.Tint(Palette.Kraft, -0.25f));
        using var side = new SKPath();
        side.MoveTo(hole.Left, hole.Top);
        side.LineTo(hole.Left + inset, hole.Top + (hole.Height * 0.1f));
        side.LineTo(hole.Left + inset, hole.Bottom - (hole.Height * FloorRate));
        side.LineTo(hole.Left, hole.Bottom);
        side.Close();
        Ink.FillPath(canvas, side, Palette.Tint(Palette.BoxInside, -0.45f));
        using var litSide = new SKPath();
        litSide.MoveTo(hole.Right, hole.Top);
        litSide.LineTo(hole.Right - inset, hole.Top + (hole.Height * 0.1f));
        litSide.LineTo(hole.Right - inset, hole.Bottom - (hole.Height * FloorRate));
        litSide.LineTo(hole.Right, hole.Bottom);
        litSide.Close();
        Ink.FillPath(canvas, litSide, Palette.Tint(Palette.BoxInside, 0.12f));
        using var edge = Ink.Stroke(Palette.Tint(Palette.BoxInside, -0.6f), line * 0.6f);
        canvas.DrawLine(hole.Left + inset, hole.Bottom - (hole.Height * FloorRate), hole.Right - inset, hole.Bottom - (hole.Height * FloorRate), edge);
    }

    private static void Body(SKCanvas canvas, SKRect box, BoxWrap wrap)
    {
        var line = LineFor(box);
        var paper = Tones.Of(wrap.Paper, 0.22f, 0.2f);
        var body = new SKRect(box.Left + (box.Width * 0.03f), box.Top + (box.Height * 0.14f), box.Right - (box.Width * 0.03f), box.Bottom);
        Ink.ShadedRect(canvas, body, paper, line * 1.5f, box.Width * 0.05f, line);

        var lid = new SKRect(box.Left, box.Top + (box.Height * 0.04f), box.Right, box.Top + (box.Height * 0.23f));
        using (var under = new SKPath())
        {
            under.AddRect(new SKRect(body.Left, lid.Bottom, body.Right, lid.Bottom + (box.Height * 0.035f)));
            Ink.FillPath(canvas, under, Palette.Tint(paper.Shade, -0.2f).WithAlpha(150));
        }

        Ink.ShadedRect(canvas, lid, paper, line * 1.5f, box.Height * 0.04f, line);
        var ribbon = Tones.Of(wrap.Ribbon, 0.3f, 0.2f);
        var band = new SKRect(lid.Left + (line * 0.5f), lid.MidY - (lid.Height * 0.17f), lid.Right - (line * 0.5f), lid.MidY + (lid.Height * 0.17f));
        Ink.ShadedRect(canvas, band, ribbon, 0, band.Height * 0.3f, line * 0.7f);
        var knot = new SKRect(box.MidX - (box.Width * 0.06f), lid.Top, box.MidX + (box.Width * 0.06f), lid.Bottom);
        Ink.ShadedRect(canvas, knot, ribbon, 1, knot.Width * 0.2f, line * 0.7f);
        if (wrap.Bow)
        {
            Bow(canvas, new SKPoint(box.MidX, lid.Top + (line * 0.5f)), box.Width * 0.22f, ribbon, line);
        }
    }

    /// <summary>A ribbon bow with two loops and two tails, knot at c.</summary>
    public static void Bow(SKCanvas canvas, SKPoint c, float size, Tones ribbon, float line)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var tail = new SKPath();
            tail.MoveTo(c.X, c.Y);
            tail.LineTo(c.X + (side * size * 0.55f), c.Y + (size * 0.42f));
            tail.LineTo(c.X + (side * size * 0.35f), c.Y + (size * 0.5f));
            tail.Close();
            Ink.Shaded(canvas, tail, ribbon, size * 0.05f, line * 0.8f);
            using var loop = new SKPath();
            loop.MoveTo(c.X, c.Y);
            loop.CubicTo(c.X + (side * size * 0.4f), c.Y - (size * 0.7f), c.X + (side * size * 1.05f), c.Y - (size * 0.35f), c.X + (side * size * 0.7f), c.Y - (size * 0.02f));
            loop.Close();
            Ink.Shaded(canvas, loop, ribbon, size * 0.08f, line * 0.8f);
        }

        using var knot = new SKPath();
        knot.AddOval(new SKRect(c.X - (size * 0.14f), c.Y - (size * 0.16f), c.X + (size * 0.14f), c.Y + (size * 0.1f)));
        Ink.Shaded(canvas, knot, ribbon, size * 0.05f, line * 0.8f);
    }

    private static void DoorPanel(SKCanvas canvas, SKRect door, float line)
    {
        using var path = new SKPath();
        path.AddRoundRect(door, line * 2, line * 2);
        Ink.CastShadow(canvas, path, line, line, 0.2f, line * 1.5f);
        Ink.Shaded(canvas, path, Tones.Of(Palette.Linen, 0.3f, 0.12f), door.Width * 0.03f, line);
        var inner = SKRect.Inflate(door, -door.Width * 0.035f, -door.Width * 0.035f);
        using var trim = Ink.Stroke(Palette.Gold, line * 0.9f);
        canvas.DrawRoundRect(inner, line * 1.5f, line * 1.5f, trim);
        var flake = door.Width * 0.05f;
        foreach (var (x, y) in new[] { (inner.Left, inner.Top), (inner.Right, inner.Top), (inner.Left, inner.Bottom), (inner.Right, inner.Bottom) })
        {
            var cx = x + (x < inner.MidX ? flake * 1.6f : -flake * 1.6f);
            var cy = y + (y < inner.MidY ? flake * 1.6f : -flake * 1.6f);
            Decor.Snowflake(canvas, new SKPoint(cx, cy), flake, Palette.Gold);
        }

        Hinges(canvas, door, line);
    }

    private static void Hinges(SKCanvas canvas, SKRect door, float line)
    {
        foreach (var fx in new[] { 0.22f, 0.78f })
        {
            var x = door.Left + (door.Width * fx);
            var hinge = new SKRect(x - (door.Width * 0.07f), door.Bottom - (line * 1.4f), x + (door.Width * 0.07f), door.Bottom + (line * 1.4f));
            Ink.ShadedRect(canvas, hinge, Tones.Of(Palette.Brass, 0.3f, 0.25f), line, line, line * 0.7f);
        }
    }

    private static SKRect LockFace(SKRect door) => SKRect.Inflate(door, -door.Width * 0.07f, -door.Height * 0.1f);
}
