using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>
/// The west wall's sideboard with what stands on it: the small chest at the left, the Santa doll
/// in the middle, the treat box at the right. Drawn in west-wall units; the sideboard close-up
/// draws the same set magnified.
/// </summary>
internal static class SideboardPainter
{
    public static readonly SKRect Body = new(90, 286, 298, 356);
    // Clear of the sideboard close-up's left edge, lid and corners included.
    public static readonly SKRect Chest = new(104, 252, 151, 290);
    public static readonly SKRect Doll = new(168, 200, 224, 290);
    public static readonly SKRect TreatBox = new(236, 236, 287, 290);

    /// <summary>Everything the opened chest changes, lid and all.</summary>
    public static readonly SKRect ChestRegion = new(95, 234, 158, 293);

    public static void Draw(SKCanvas canvas, bool chestOpen, DollState doll, float line)
    {
        Cabinet(canvas, Body, line);
        SmallChestPainter.Draw(canvas, Chest, chestOpen, line);
        SantaDollPainter.Draw(canvas, Doll, doll, line);
        TreatBoxPainter.Draw(canvas, TreatBox, line);
    }

    /// <summary>A low sideboard on short legs: a top slab over a front of three raised panels.</summary>
    public static void Cabinet(SKCanvas canvas, SKRect b, float line)
    {
        var wood = Tones.Of(Palette.Wood, 0.25f, 0.22f);
        var slab = b.Height * 0.12f;
        var foot = b.Height * 0.14f;
        Ink.SoftShadow(canvas, new SKRect(b.Left - 4, b.Bottom - 5, b.Right + 10, b.Bottom + 6), 0.4f, 5);
        foreach (var x in new[] { b.Left + (b.Width * 0.04f), b.Right - (b.Width * 0.08f) })
        {
            Ink.ShadedRect(canvas, new SKRect(x, b.Bottom - foot - 2, x + (b.Width * 0.04f), b.Bottom), Tones.Of(Palette.WoodDark), line * 0.5f, line, line * 0.8f);
        }

        var carcass = new SKRect(b.Left + (b.Width * 0.02f), b.Top + slab - 1, b.Right - (b.Width * 0.02f), b.Bottom - foot);
        Ink.ShadedRect(canvas, carcass, wood, line, line * 2.5f, line);
        Ink.ShadedRect(canvas, new SKRect(b.Left, b.Top, b.Right, b.Top + slab), Tones.Of(Palette.WoodLight, 0.2f, 0.25f), line, slab * 0.4f, line);
        // Fixed panels, no doors or pulls: the sideboard itself leads nowhere, only what stands on it.
        var gap = carcass.Width * 0.03f;
        var panelW = (carcass.Width - (gap * 4)) / 3;
        using var dark = Ink.Stroke(Palette.Tint(Palette.Wood, -0.3f), line * 0.9f);
        using var light = Ink.Stroke(Palette.Tint(Palette.Wood, 0.3f), line * 0.8f);
        for (var i = 0; i < 3; i++)
        {
            var panel = SKRect.Create(carcass.Left + gap + (i * (panelW + gap)), carcass.Top + (gap * 1.4f), panelW, carcass.Height - (gap * 2.8f));
            canvas.DrawLine(panel.Left, panel.Top, panel.Right, panel.Top, dark);
            canvas.DrawLine(panel.Left, panel.Top, panel.Left, panel.Bottom, dark);
            canvas.DrawLine(panel.Left, panel.Bottom, panel.Right, panel.Bottom, light);
            canvas.DrawLine(panel.Right, panel.Top, panel.Right, panel.Bottom, light);
            var inner = SKRect.Inflate(panel, -panel.Width * 0.12f, -panel.Height * 0.2f);
            canvas.DrawLine(inner.Left, inner.Top, inner.Right, inner.Top, light);
            canvas.DrawLine(inner.Left, inner.Top, inner.Left, inner.Bottom, light);
            canvas.DrawLine(inner.Left, inner.Bottom, inner.Right, inner.Bottom, dark);
            canvas.DrawLine(inner.Right, inner.Top, inner.Right, inner.Bottom, dark);
        }
    }
}
