using Romurica.Content.Kit.Cats;
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1.Catwalks;

/// <summary>
/// One cat on its catwalk board, seen close: the west wall itself, magnified so that the cat's
/// place on the wall lands on its tap rectangle here. The rest of the wall (neighbouring boards,
/// the other cats) stays softly out of focus, so the row reads at a glance while only this cat
/// looks like something to tap; the cat and its board are drawn sharp, its tag large.
/// <paramref name="Lift"/> raises the board off a rectangle that ends at the frame's bottom, so the
/// board and its brackets show under the cat.
/// </summary>
internal sealed record CatwalkCloseUp(int Board, SKRect WallRect, SKRect CloseRect, float Lift = 0)
{
    // Big enough that the tag reads at once: at least 28 units across.
    private const float TagDiameter = 32f;

    private const float FocusBlur = 3.2f;

    public CatwalkPainter.Seat Seat => CatwalkPainter.Seats.Single(seat => seat.Board == Board);

    /// <summary>Magnification from wall units to close-up units.</summary>
    public float Zoom => Math.Min(CloseRect.Width / WallRect.Width, (CloseRect.Height - Lift) / WallRect.Height);

    public void Paint(SKCanvas canvas)
    {
        var seat = Seat;
        // Out of focus and a shade darker, so even the palest cat stands clear of the wall behind it.
        using (var soft = new SKPaint
        {
            ImageFilter = SKImageFilter.CreateBlur(FocusBlur, FocusBlur),
            ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0x4A, 0x32, 0x22, 0x40), SKBlendMode.SrcATop),
        })
        {
            canvas.SaveLayer(soft);
            OnWall(canvas, wall =>
            {
                WestWall.Base(wall);
                foreach (var other in CatwalkPainter.Seats.Where(other => other.Board != Board))
                {
                    CatwalkPainter.DrawSeated(wall, other);
                }
            });
            canvas.Restore();
        }

        var board = CatwalkPainter.Boards[Board - 1];
        OnWall(canvas, wall => CatwalkPainter.DrawBoard(wall, board));

        // The cat itself at close-up line weight, standing where the wall puts it.
        var ground = ToClose(new SKPoint(seat.X, board.Top + 1));
        var scale = seat.Scale * Zoom;
        var tagSize = TagDiameter / (2f * 6.2f * scale);
        CatPainter.Draw(canvas, seat.Cat, seat.Pose, ground, scale, seat.FacingRight, CatEyes.Open, tagSize);
    }

    /// <summary>A point of the west wall picture, where it lands in this close-up.</summary>
    public SKPoint ToClose(SKPoint onWall) =>
        new(CloseRect.MidX + ((onWall.X - WallRect.MidX) * Zoom), CloseRect.Bottom - Lift + ((onWall.Y - WallRect.Bottom) * Zoom));

    private void OnWall(SKCanvas canvas, Action<SKCanvas> paint)
    {
        var origin = ToClose(SKPoint.Empty);
        canvas.Save();
        canvas.Translate(origin);
        canvas.Scale(Zoom);
        paint(canvas);
        canvas.Restore();
    }
}
