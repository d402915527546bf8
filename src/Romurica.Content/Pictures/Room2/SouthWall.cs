using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2;

/// <summary>
/// Room 2 facing south: the door back to the living room, standing ajar toward us on its right
/// hinges (the same door that swung away from Tora's side), the living room dim beyond it.
/// A plain door: no hole, no cat flap.
/// </summary>
internal static class SouthWall
{
    public const float FloorY = 370;
    public static readonly SKRect Door = new(207, 150, 309, FloorY);

    public static void Paint(SKCanvas canvas)
    {
        RoomShell.Draw(canvas, FloorY, windowSide: -1);
        Furnishings.South(canvas, 1.2f);
        WallArt.Landscape(canvas, new SKRect(72, 150, 150, 214));
        WallArt.Landscape(canvas, new SKRect(372, 162, 440, 218));
        using (var mat = new SKPath())
        {
            mat.AddRoundRect(new SKRect(188, 376, 336, 402), 8, 8);
            Ink.Shaded(canvas, mat, Tones.Of(Palette.Rug, 0.15f, 0.15f), 3, 1.4f);
        }

        DoorPainter.OpenTowardUs(canvas, Door, LivingRoomBeyond);
        Decor.Garland(canvas, 186, 330, 132, 2, 10);
    }

    /// <summary>
    /// The living room through the doorway: its sofa wall as that view paints it, farther off, at the
    /// same eye level, with the floor running up to it; dimmer than this room, so its colours read as
    /// the room beyond and not as anything to read here.
    /// </summary>
    private static void LivingRoomBeyond(SKCanvas canvas)
    {
        const float Far = 0.28f;
        canvas.Save();
        canvas.Translate(Door.MidX - (256 * Far), RoomShell.EyeLevel * (1 - Far));
        canvas.Scale(Far);
        Room1.SouthWall.Room(canvas);

        // Its floor runs on toward the doorway, past the bottom of that view.
        canvas.ClipRect(new SKRect(-1000, 511, 1512, 2000));
        RoomShell.Floor(canvas, Room1.SouthWall.FloorY, bottom: RoomShell.EyeLevel + ((FloorY - RoomShell.EyeLevel) / Far) + 10);
        canvas.Restore();
        using var dim = new SKPaint { IsAntialias = true };
        dim.Shader = SKShader.CreateLinearGradient(new SKPoint(0, Door.Top), new SKPoint(0, Door.Bottom), [Palette.Shadow.WithAlpha(60), Palette.Shadow.WithAlpha(105)], SKShaderTileMode.Clamp);
        canvas.DrawRect(Door, dim);
    }
}
