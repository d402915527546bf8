using Romurica.Content.Kit;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2.Sideboard;

/// <summary>The wall behind the sideboard and the sideboard's top, the ground every sideboard close-up stands on.</summary>
internal static class SideboardBackdrop
{
    /// <summary>Wall down to the back edge of the top at `topY`; the top runs to its front edge at `frontY`.</summary>
    public static void Paint(SKCanvas canvas, float topY, float frontY)
    {
        canvas.Clear(Palette.Wall);
        using (var wall = new SKPaint { IsAntialias = true })
        {
            wall.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(512, 0), [Palette.Tint(Palette.WallShade, -0.04f), Palette.Wall, Palette.Tint(Palette.Wall, 0.12f)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, 512, topY + 1, wall);
        }

        // The wainscot rail, just above the sideboard.
        var rail = topY - ((frontY - topY) * 2.2f);
        Ink.VerticalGradient(canvas, new SKRect(0, rail, 512, topY + 1), Palette.Wainscot, Palette.Tint(Palette.Wainscot, -0.12f));
        Ink.VerticalGradient(canvas, new SKRect(0, rail - 6, 512, rail), Palette.Skirting, Palette.Tint(Palette.Skirting, -0.15f));

        // The top, its lip, and the apron below with a carved bead (no drawers: nothing there to open).
        Ink.VerticalGradient(canvas, new SKRect(0, topY, 512, frontY), Palette.Tint(Palette.Wood, -0.05f), Palette.WoodLight);
        var lip = (frontY - topY) * 0.45f;
        Ink.VerticalGradient(canvas, new SKRect(0, frontY, 512, frontY + lip), Palette.Wood, Palette.WoodDark);
        Ink.VerticalGradient(canvas, new SKRect(0, frontY + lip, 512, 512), Palette.Tint(Palette.WoodDark, -0.1f), Palette.Tint(Palette.WoodDark, -0.3f));
        using var ink = Ink.Stroke(Palette.Ink, 2);
        canvas.DrawLine(0, frontY, 512, frontY, ink);
        canvas.DrawLine(0, frontY + lip, 512, frontY + lip, ink);
        using var bead = Ink.Stroke(Palette.Tint(Palette.WoodDark, 0.15f), 1.6f);
        canvas.DrawLine(0, frontY + lip + 8, 512, frontY + lip + 8, bead);
    }
}
