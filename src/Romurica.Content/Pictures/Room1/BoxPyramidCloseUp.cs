using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1;

/// <summary>The gift-box pyramid from the front: box 8 on top, 9 and 10 below it, 11, 12 and 13 at the bottom.</summary>
internal static class BoxPyramidCloseUp
{
    public static void Paint(SKCanvas canvas, EastWall.State state)
    {
        RoomShell.Draw(canvas, 300, windowSide: -1);
        using (var rug = new SKPath())
        {
            rug.AddOval(new SKRect(-40, 440, 552, 540));
            Ink.Shaded(canvas, rug, Tones.Of(Palette.Rug, 0.15f, 0.15f), 4, 2);
        }

        Ink.SoftShadow(canvas, new SKRect(0, 478, 512, 506), 0.45f, 8);
        PyramidBoxes.DrawAll(canvas, onWall: false, state.Open8, state.Open9, state.Open10, state.Open12, state.Box13);
        RoomShell.Vignette(canvas);
    }

    public static Painter With(EastWall.State state) => canvas => Paint(canvas, state);

    /// <summary>An opened box's region: its rectangle, inset by 2 so the outline stays with the base.</summary>
    public static SKRect Region(PyramidBoxes.Box box) => SKRect.Inflate(box.InPyramid, -2, -2);
}
