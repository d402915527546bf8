using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2;

/// <summary>
/// The outlet behind the tree, close: the empty outlet low on the wainscot, under the dado rail as
/// the tree's wall shows it, and the end of the light's cord lying on the floor below, the pot's corner at the left; plugged in, the plug sits in
/// the outlet and its cord is joined to the connector.
/// </summary>
internal static class SocketCloseUp
{
    private static readonly SKPoint outlet = new(300, 322);
    private static readonly SKPoint connector = new(336, 488);

    /// <summary>The outlet and the cord down to the connector: what plugging in changes.</summary>
    public static readonly SKRect PluggedRegion = new(200, 200, 430, 512);

    // The wall seen this close: the room's wainscot magnified, its rail high in the view.
    private const float Magnify = 3.6f;
    private const float FloorLine = 470f;

    public static Painter With(bool plugged) => canvas =>
    {
        canvas.Save();
        canvas.Translate(256, FloorLine);
        canvas.Scale(Magnify);
        canvas.Translate(-256, -400);
        RoomShell.Draw(canvas, 400, windowSide: -1);
        canvas.Restore();

        // The trunk, then the corner of the tree's kraft pot with its gold band.
        Ink.ShadedRect(canvas, new SKRect(14, 180, 52, 262), Tones.Of(Palette.WoodDark), 3, 5, 3);
        var pot = new SKRect(-40, 262, 110, 494);
        Ink.SoftShadow(canvas, new SKRect(-40, 474, 140, 508), 0.35f, 8);
        Ink.ShadedRect(canvas, pot, Tones.Of(Palette.Kraft, 0.25f, 0.2f), 8, 12, 3);
        using (var band = Ink.Stroke(Palette.Gold, 9))
        {
            canvas.DrawLine(-40, 312, 108, 312, band);
        }

        Boughs(canvas);
        OutletPainter.Draw(canvas, outlet, 120, new SKPoint(100, 484), connector, plugged, 3f);
    };

    // The tree's lowest tier hangs in over the pot: a scalloped fir edge, as the tree is drawn.
    private static void Boughs(SKCanvas canvas)
    {
        using var tier = new SKPath();
        tier.MoveTo(-20, -20);
        tier.LineTo(120, -20);
        tier.QuadTo(150, 110, 196, 214);
        for (var k = 0; k < 5; k++)
        {
            var x0 = 196 - (k * 44);
            tier.QuadTo(x0 - 14, 238 - (k * 2), x0 - 44, 212 - (k * 4));
        }

        tier.LineTo(-20, 190);
        tier.Close();
        Ink.CastShadow(canvas, tier, 6, 10, 0.25f, 10);
        Ink.Shaded(canvas, tier, Tones.Of(Palette.Fir, 0.25f, 0.3f), 12, 3);
        using var needle = Ink.Stroke(Palette.FirLight, 2.4f);
        for (var i = 0; i < 60; i++)
        {
            var x = 10 + (i * 37 % 170);
            var y = 20 + (i * 53 % 170);
            if (!tier.Contains(x, y) || !tier.Contains(x + 10, y + 12))
            {
                continue;
            }

            canvas.DrawLine(x, y, x + 10, y + 12, needle);
        }

        Kit.Decor.Bauble(canvas, new SKPoint(120, 150), 16, Palette.Gold);
    }
}
