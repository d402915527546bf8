using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1;

/// <summary>Room 1 facing east: the side of the cat tower at the left, the pyramid of six gift boxes on the floor.</summary>
internal static class EastWall
{
    public const float FloorY = 353;

    /// <summary>What can change on this wall: which boxes stand open and whether the tower's cats are still there.</summary>
    internal sealed record State(bool Open8 = false, bool Open9 = false, bool Open10 = false, bool Open12 = false, CrackerBox Box13 = CrackerBox.Closed, bool TowerEmpty = false);

    public static void Paint(SKCanvas canvas, State state)
    {
        RoomShell.Draw(canvas, FloorY, windowSide: -1);
        // Tacked to the picture rail from corner to corner, behind the tower's top.
        Decor.Garland(canvas, -24, 536, 42, 5, 14, tacked: true);
        WallArt.Landscape(canvas, new SKRect(380, 118, 470, 196));
        WallArt.Landscape(canvas, new SKRect(96, 150, 134, 198));
        TowerOnWall.East(canvas, withCats: !state.TowerEmpty);

        // A bench by the far wall with a blanket and a plant: well clear of the boxes.
        LivingRoomDecor.Bench(canvas, new SKRect(372, 292, 500, 358));
        LivingRoomDecor.PottedPlant(canvas, new SKRect(446, 238, 496, 313));

        // A low rug under the stack, plain so it cannot be mistaken for a pattern.
        using (var rug = new SKPath())
        {
            rug.AddOval(new SKRect(112, 336, 380, 378));
            Ink.Shaded(canvas, rug, Tones.Of(Palette.Rug, 0.15f, 0.15f), 3, 1.4f);
        }

        LivingRoomDecor.Rug(canvas, new SKRect(30, 432, 250, 500), Palette.Tint(Palette.Rug, 0.12f));
        LivingRoomDecor.ConeBasket(canvas, new SKRect(404, 430, 480, 482));
        Ink.SoftShadow(canvas, new SKRect(134, 344, 356, 362), 0.4f, 5);
        PyramidBoxes.DrawAll(canvas, onWall: true, state.Open8, state.Open9, state.Open10, state.Open12, state.Box13);
        RoomShell.Vignette(canvas);
    }

    public static Painter With(State state) => canvas => Paint(canvas, state);

    public static SKRect Region(PyramidBoxes.Box box) => SKRect.Inflate(box.OnWall, -1.5f, -1.5f);
}
