using SkiaSharp;

namespace Romurica.Content.Pictures.Room2;

/// <summary>
/// The tree, close: the east wall magnified about the tree, with the outlet and the end of the
/// light's cord at the lower right. The cabinet beside it is left out of this view: nothing here
/// follows its doors.
/// </summary>
internal static class TreeCloseUp
{
    public static readonly Magnifier View = new(2f, new SKPoint(162 - (256 / 2f), 131 - (20 / 2f)));

    public static readonly SKRect LightRegion = View.ToClose(TreeCorner.Region);

    public static void Unlit(SKCanvas canvas) => View.Paint(canvas, (c, line) => EastWall.Scene(c, lit: false, cabinet: null, line));

    public static void Lit(SKCanvas canvas) => View.Paint(canvas, (c, line) => EastWall.Scene(c, lit: true, cabinet: null, line));
}
