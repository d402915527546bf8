using Romurica.Content.Kit;
using Romurica.Content.Kit.Cats;
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1;

/// <summary>Room 1 facing north: the window with snow, the door with Tora asleep at its foot, the cat tower in the corner.</summary>
internal static class NorthWall
{
    public const float FloorY = 353;
    public static readonly SKRect Door = new(190, 129, 320, FloorY);
    public static readonly SKRect Window = new(42, 84, 150, 236);
    /// <summary>The little landscape between the door and the tower; the tower close-up shows it at its left.</summary>
    public static readonly SKRect Picture = new(350, 148, 402, 198);

    public static readonly SKRect ToraSpot = new(190, 270, 328, 364);

    /// <summary>
    /// ToraSpot must stay declared above this field: static fields initialise in textual order, so
    /// it would otherwise be copied here as an empty rectangle.
    /// </summary>
    public static readonly SKRect[] PopRegion = [new(178, 116, 332, 356), ToraSpot, new(178, 340, 340, 400), TowerOnWall.NorthStrip];

    public static void Base(SKCanvas canvas) => Paint(canvas, popped: false);

    public static void AfterPop(SKCanvas canvas) => Paint(canvas, popped: true);

    private static void Paint(SKCanvas canvas, bool popped)
    {
        Scene(canvas, popped);
        if (!popped)
        {
            CatPainter.Draw(canvas, Cast.Tora, CatPose.Sleeping, new SKPoint(254, 352), 0.95f, facingRight: true, eyes: CatEyes.Closed);
        }
        RoomShell.Vignette(canvas);
    }

    /// <summary>The wall without Tora, so the door close-up can draw him at its own scale.</summary>
    public static void Scene(SKCanvas canvas, bool popped)
    {
        RoomShell.Draw(canvas, FloorY, windowSide: -1);
        LivingRoomDecor.Rug(canvas, new SKRect(138, 418, 430, 498), Palette.Rug);
        WindowPainter.LightPool(canvas, Window, FloorY);
        WindowPainter.Draw(canvas, Window);
        WallArt.Landscape(canvas, Picture);
        if (popped)
        {
            DoorPainter.Ajar(canvas, Door);
            using var spill = new SKPath();
            spill.MoveTo(Door.Left + 26, FloorY);
            spill.LineTo(Door.Right, FloorY);
            spill.LineTo(Door.Right + 30, 420);
            spill.LineTo(Door.Left + 10, 420);
            spill.Close();
            using var light = new SKPaint { IsAntialias = true };
            light.Shader = SKShader.CreateLinearGradient(new SKPoint(0, FloorY), new SKPoint(0, 400), [Palette.WarmLight.WithAlpha(120), Palette.WarmLight.WithAlpha(0)], SKShaderTileMode.Clamp);
            canvas.DrawPath(spill, light);
            PropPainter.Confetti(canvas, new SKRect(196, 344, 330, 392), 40, 4);
        }
        else
        {
            DoorPainter.Closed(canvas, Door);
        }

        // Each garland is tacked just above the trim it runs along: the window head, the door casing.
        Decor.Garland(canvas, Window.Left - 9, Window.Right + 9, Window.Top - 10, 2, 14, tacked: true);
        Decor.Garland(canvas, Door.Left - 12, Door.Right + 12, Door.Top - 13, 2, 10, tacked: true);
        TowerOnWall.North(canvas, withCats: !popped);
        LivingRoomDecor.PottedPlant(canvas, new SKRect(16, 250, 112, 370));
    }
}
