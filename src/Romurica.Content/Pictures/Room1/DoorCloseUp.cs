using Romurica.Content.Kit.Cats;
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1;

/// <summary>The door close-up: the north wall seen nearer, Tora asleep across the foot of the door until the pop.</summary>
internal static class DoorCloseUp
{
    /// <summary>How the north wall maps into this view: the door lands at about 150–397 × 20–446.</summary>
    public const float Zoom = 1.9f;

    public static readonly SKPoint Offset = new(150 - (190 * Zoom), 20 - (129 * Zoom));

    public static readonly SKRect CatRect = new(106, 246, 419, 481);

    /// <summary>The door, the cat's place (whiskers included) and the confetti: everything the pop changes.</summary>
    public static readonly SKRect[] PopRegion = [new(96, 0, 446, 512)];

    public static void Base(SKCanvas canvas)
    {
        Wall(canvas, popped: false);
        SleepingTora(canvas);
        RoomShell.Vignette(canvas);
    }

    public static void AfterPop(SKCanvas canvas)
    {
        Wall(canvas, popped: true);
        RoomShell.Vignette(canvas);
    }

    public static void Wall(SKCanvas canvas, bool popped)
    {
        canvas.Save();
        canvas.Translate(Offset);
        canvas.Scale(Zoom);
        NorthWall.Scene(canvas, popped);
        canvas.Restore();
    }

    public static void SleepingTora(SKCanvas canvas) =>
        CatPainter.Draw(canvas, Cast.Tora, CatPose.Sleeping, new SKPoint(264, 476), 2.7f, facingRight: true, eyes: CatEyes.Closed);
}
