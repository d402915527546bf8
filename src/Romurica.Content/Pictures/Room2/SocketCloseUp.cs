using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2;

/// <summary>
/// The outlet behind the tree, close: the empty outlet on the wainscot and the end of the light's
/// cord lying on the floor under it, the pot's corner at the left; plugged in, the plug sits in
/// the outlet and its cord is joined to the connector.
/// </summary>
internal static class SocketCloseUp
{
    private static readonly SKPoint outlet = new(300, 276);
    private static readonly SKPoint connector = new(330, 444);

    /// <summary>The outlet and the cord down to the connector: what plugging in changes.</summary>
    public static readonly SKRect PluggedRegion = new(200, 160, 420, 480);

    public static Painter With(bool plugged) => canvas =>
    {
        RoomShell.Draw(canvas, 410, windowSide: -1);

        // The corner of the tree's kraft pot, with its gold band.
        var pot = new SKRect(-40, 250, 110, 470);
        Ink.SoftShadow(canvas, new SKRect(-40, 450, 140, 486), 0.35f, 8);
        Ink.ShadedRect(canvas, pot, Tones.Of(Palette.Kraft, 0.25f, 0.2f), 8, 12, 3);
        using (var band = Ink.Stroke(Palette.Gold, 9))
        {
            canvas.DrawLine(-40, 300, 108, 300, band);
        }

        OutletPainter.Draw(canvas, outlet, 120, new SKPoint(96, 452), connector, plugged, 3f);
    };
}
