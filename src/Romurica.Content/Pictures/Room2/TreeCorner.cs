using Romurica.Content.Kit;
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2;

/// <summary>The tree in the east wall's left corner with the outlet behind its pot, in east-wall units.</summary>
internal static class TreeCorner
{
    public static readonly SKRect Tree = new(100, 131, 224, 346);
    public static readonly SKPoint Outlet = new(200, 322);

    /// <summary>All the light changes on the wall: the tree and the outlet with the cord's end.</summary>
    public static readonly SKRect Region = new(100, 126, 225, 364);

    public static void Draw(SKCanvas canvas, bool lit, float line)
    {
        // The outlet first: the pot stands in front of the cord where it leaves the tree.
        OutletPainter.Draw(canvas, Outlet, 14, new SKPoint(176, 344), new SKPoint(206, 357), lit, line);
        TreePainter.Draw(canvas, Tree, lit);
    }
}
