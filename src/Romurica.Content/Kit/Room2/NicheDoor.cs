/*
 * Paints the small cabinet doors and the niches behind them onto the caller's canvas, keeping no
 * state between calls. Closed draws a whole shut door and leaves the brass plates to Hinges;
 * OpenPanel draws only the swung-out panel, so the hole it uncovers has to come from a separate
 * call to Niche. Measures are taken from the rectangle passed in, and LineFor turns its shorter
 * side into the outline width. Later shapes paint over earlier ones, so the order of drawing
 * inside each method matters.
 */
using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>Which edge of a niche door carries its hinges; the opened panel stands out on that side.</summary>
internal enum Hinge
{
    Right,
    /// <summary>
    /// Handled by the default arm of the switches below, so a newly added edge would be placed like
    /// a bottom hinge until each switch gets its own case.
    /// </summary>
    Bottom,
    Left,
}

/// <summary>
/// The small doors of the wall cabinet: a light wooden panel with a raised field, brass hinges on
/// the hinge edge and a knob on the other; opened, the panel swings out on its hinges and the
/// niche behind it shows.
/// </summary>
internal static class NicheDoor
{
    public static readonly Tones Panel = Tones.Of(Palette.WoodLight, 0.22f, 0.16f);
    private static readonly Tones inner = Tones.Of(Palette.Tint(Palette.WoodLight, -0.12f), 0.15f, 0.18f);

    /// <summary>
    /// A fiftieth of the shorter side, held between 1.1 and 3: a 100 by 140 door gets 2, a side
    /// under 55 stays at 1.1 and one over 150 stays at 3.
    /// </summary>
    public static float LineFor(SKRect door) => Math.Clamp(Math.Min(door.Width, door.Height) / 50f, 1.1f, 3f);

    public static void Closed(SKCanvas canvas, SKRect door, Hinge hinge)
    {
        var line = LineFor(door);
        var s = Math.Min(door.Width, door.Height);
        using (var shape = new SKPath())
        {
            shape.AddRoundRect(door, s * 0.03f, s * 0.03f);
            Ink.CastShadow(canvas, shape, s * 0.015f, s * 0.025f, 0.3f, s * 0.02f);
            Ink.Shaded(canvas, shape, Panel, s * 0.035f, line);
        }

        // The margin is 9% of the shorter side on all four edges, so the border keeps one width
        // even on a long door.
        var field = SKRect.Inflate(door, -s * 0.09f, -s * 0.09f);
        using (var raised = new SKPath())
        {
            raised.AddRoundRect(field, s * 0.02f, s * 0.02f);
            using var groove = Ink.Stroke(Palette.Tint(Palette.WoodLight, -0.3f), line * 0.9f);
            canvas.DrawPath(raised, groove);
            using var lit = Ink.Stroke(Palette.Tint(Palette.WoodLight, 0.35f), line * 0.6f);
            // The same outline offset by one line width on both axes, so the light stroke runs
            // beside the groove instead of covering it.
            using var litPath = Ink.Shifted(raised, line, line);
            canvas.DrawPath(litPath, lit);
        }

        Hinges(canvas, door, hinge, s, line);
        // The knob sits on the edge opposite the hinges, so a bottom-hinged door carries it at the
        // top.
        var knob = hinge switch
        {
            Hinge.Right => new SKPoint(door.Left + (s * 0.06f), door.MidY),
            Hinge.Left => new SKPoint(door.Right - (s * 0.06f), door.MidY),
            _ => new SKPoint(door.MidX, door.Top + (s * 0.055f)),
        };
        // Painted before the knob and reaching 0.05 s right and down against the knob's 0.032 s,
        // so a sliver of shadow stays visible on that side.
        Ink.SoftShadow(canvas, new SKRect(knob.X - (s * 0.03f), knob.Y - (s * 0.01f), knob.X + (s * 0.05f), knob.Y + (s * 0.05f)), 0.35f, s * 0.01f);
        Ink.ShadedOval(canvas, new SKRect(knob.X - (s * 0.032f), knob.Y - (s * 0.032f), knob.X + (s * 0.032f), knob.Y + (s * 0.032f)), Tones.Of(Palette.Brass, 0.35f, 0.25f), s * 0.012f, line * 0.8f);
    }

    private static void Hinges(SKCanvas canvas, SKRect door, Hinge hinge, float s, float line)
    {
        var brass = Tones.Of(Palette.Brass, 0.3f, 0.25f);
        var t = s * 0.05f;
        var len = s * 0.16f;
        // Fractions along the hinge edge where the two plates are centred: on a door 200 high and
        // 100 wide, the upper plate is 16 long and spans 32 to 48 from the top.
        foreach (var f in new[] { 0.2f, 0.8f })
        {
            // Each plate straddles the edge, with 0.6 of its thickness on the door and 0.4 beyond
            // it; that is why Left subtracts 0.4 where the other two subtract 0.6.
            var r = hinge switch
            {
                Hinge.Right => SKRect.Create(door.Right - (t * 0.6f), door.Top + (door.Height * f) - (len / 2), t, len),
                Hinge.Left => SKRect.Create(door.Left - (t * 0.4f), door.Top + (door.Height * f) - (len / 2), t, len),
                _ => SKRect.Create(door.Left + (door.Width * f) - (len / 2), door.Bottom - (t * 0.6f), len, t),
            };
            Ink.ShadedRect(canvas, r, brass, t * 0.3f, t * 0.3f, line * 0.7f);
            using var pin = Ink.Stroke(Palette.Tint(Palette.Brass, -0.35f), line * 0.6f);
            // The pin lines cross the plate's thickness at a third and two thirds of its length,
            // so they turn with the plate.
            if (hinge == Hinge.Bottom)
            {
                canvas.DrawLine(r.Left + (len * 0.33f), r.Top, r.Left + (len * 0.33f), r.Bottom, pin);
                canvas.DrawLine(r.Left + (len * 0.66f), r.Top, r.Left + (len * 0.66f), r.Bottom, pin);
            }
            else
            {
                canvas.DrawLine(r.Left, r.Top + (len * 0.33f), r.Right, r.Top + (len * 0.33f), pin);
                canvas.DrawLine(r.Left, r.Top + (len * 0.66f), r.Right, r.Top + (len * 0.66f), pin);
            }
        }
    }

    /// <summary>
    /// The opened panel, swung out past a right angle on its hinges, seen foreshortened: it starts at
    /// the hinge edge of the door's opening and reaches `reach` units away from it.
    /// </summary>
    public static void OpenPanel(SKCanvas canvas, SKRect door, Hinge hinge, float reach)
    {
        var line = LineFor(door);
        var s = Math.Min(door.Width, door.Height);
        // The free edge is drawn longer than the hinge edge by this much at each end, which makes
        // the panel seem to come toward the viewer.
        var flare = s * 0.08f;
        using var panel = new SKPath();
        switch (hinge)
        {
            case Hinge.Right:
                panel.MoveTo(door.Right, door.Top);
                panel.LineTo(door.Right + reach, door.Top - flare);
                panel.LineTo(door.Right + reach, door.Bottom + flare);
                panel.LineTo(door.Right, door.Bottom);
                break;
            case Hinge.Left:
                panel.MoveTo(door.Left, door.Top);
                panel.LineTo(door.Left - reach, door.Top - flare);
                panel.LineTo(door.Left - reach, door.Bottom + flare);
                panel.LineTo(door.Left, door.Bottom);
                break;
            default:
                panel.MoveTo(door.Left, door.Bottom);
                panel.LineTo(door.Right, door.Bottom);
                panel.LineTo(door.Right + flare, door.Bottom + reach);
                panel.LineTo(door.Left - flare, door.Bottom + reach);
                break;
        }

        panel.Close();
        Ink.CastShadow(canvas, panel, s * 0.02f, s * 0.03f, 0.3f, s * 0.03f);
        Ink.Shaded(canvas, panel, inner, s * 0.03f, line);

        // The raised field on the panel's back, foreshortened with it.
        using var field = new SKPath();
        var inset = 0.18f;
        // Must follow the same corners as the switch above, or the field slides off the panel.
        // With a right hinge, top 0, bottom 100, flare 8 and reach 50, P(0.18, 0.18) lies 9 right
        // of the hinge; the panel there runs from -1.44 to 101.44, giving y of about 17.1.
        SKPoint P(float u, float v)
        {
            // Bilinear point on the panel: u from the hinge outward, v along the hinge.
            return hinge switch
            {
                Hinge.Right => new SKPoint(door.Right + (reach * u), Lerp(door.Top - (flare * u), door.Bottom + (flare * u), v)),
                Hinge.Left => new SKPoint(door.Left - (reach * u), Lerp(door.Top - (flare * u), door.Bottom + (flare * u), v)),
                _ => new SKPoint(Lerp(door.Left - (flare * u), door.Right + (flare * u), v), door.Bottom + (reach * u)),
            };
        }

        field.MoveTo(P(inset, inset));
        field.LineTo(P(1 - inset, inset));
        field.LineTo(P(1 - inset, 1 - inset));
        field.LineTo(P(inset, 1 - inset));
        field.Close();
        using var groove = Ink.Stroke(Palette.Tint(Palette.WoodLight, -0.32f), line * 0.8f);
        canvas.DrawPath(field, groove);
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    /// <summary>The niche behind a door: a wooden box in the wall, its floor toward the viewer.</summary>
    public static void Niche(SKCanvas canvas, SKRect hole, bool shadowed)
    {
        var line = LineFor(hole);
        var deep = Palette.Tint(Palette.WoodDark, shadowed ? -0.6f : -0.45f);
        // Fills the whole hole first; what the floor and side walls leave uncovered remains as the
        // back wall and a strip above it.
        Ink.VerticalGradient(canvas, hole, deep, Palette.Tint(Palette.WoodDark, shadowed ? -0.45f : -0.2f));
        var inset = hole.Width * 0.1f;
        // Floor and both side walls share this height and the inset, so their edges meet without
        // gaps. In a 100 by 100 hole the back corners of the floor are at x 10 and 90, y 70.
        var floorTop = hole.Bottom - (hole.Height * 0.3f);
        using (var floor = new SKPath())
        {
            floor.MoveTo(hole.Left, hole.Bottom);
            floor.LineTo(hole.Left + inset, floorTop);
            floor.LineTo(hole.Right - inset, floorTop);
            floor.LineTo(hole.Right, hole.Bottom);
            floor.Close();
            Ink.FillPath(canvas, floor, Palette.Tint(Palette.Wood, shadowed ? -0.45f : -0.1f));
        }

        using (var side = new SKPath())
        {
            side.MoveTo(hole.Left, hole.Top);
            side.LineTo(hole.Left + inset, hole.Top + (hole.Height * 0.08f));
            side.LineTo(hole.Left + inset, floorTop);
            side.LineTo(hole.Left, hole.Bottom);
            side.Close();
            Ink.FillPath(canvas, side, Palette.Tint(Palette.WoodDark, shadowed ? -0.7f : -0.55f));
        }

        using (var lit = new SKPath())
        {
            lit.MoveTo(hole.Right, hole.Top);
            lit.LineTo(hole.Right - inset, hole.Top + (hole.Height * 0.08f));
            lit.LineTo(hole.Right - inset, floorTop);
            lit.LineTo(hole.Right, hole.Bottom);
            lit.Close();
            Ink.FillPath(canvas, lit, Palette.Tint(Palette.WoodDark, shadowed ? -0.5f : -0.25f));
        }

        using var edge = Ink.Stroke(Palette.Tint(Palette.WoodDark, -0.7f), line * 0.6f);
        canvas.DrawLine(hole.Left + inset, floorTop, hole.Right - inset, floorTop, edge);
        // The rim goes last so that it covers the outer edges of the fills.
        using var rim = new SKPath();
        rim.AddRect(hole);
        Ink.Outline(canvas, rim, line);
    }

    /// <summary>Where something lying on a niche's floor rests (its lower edge).</summary>
    public static float FloorLine(SKRect hole) => hole.Bottom - (hole.Height * 0.12f);
}
