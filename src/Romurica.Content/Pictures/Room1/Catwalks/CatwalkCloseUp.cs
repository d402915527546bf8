using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using Romurica.Content.Kit.Cats;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1.Catwalks;

/// <summary>A plank seen in a close-up: its front edge span, the top edge and the front face height.</summary>
internal readonly record struct PlankView(float Left, float Right, float Top, float Thickness);

/// <summary>
/// One cat on its catwalk board, seen close: the wall, the board under the cat, the end of an
/// empty neighbouring board where the row continues, and the cat with its collar tag turned to us.
/// </summary>
internal sealed record CatwalkCloseUp(int Board, SKPoint Ground, float Scale, PlankView Plank, IReadOnlyList<PlankView> Neighbours, float StripeOffset = 10f)
{
    // Big enough that the tag reads at once: at least 28 units across.
    private const float TagDiameter = 32f;

    public CatwalkPainter.Seat Seat => CatwalkPainter.Seats.Single(seat => seat.Board == Board);

    public void Paint(SKCanvas canvas)
    {
        PaintWall(canvas);
        foreach (var neighbour in Neighbours)
        {
            PaintPlank(canvas, neighbour);
        }

        PaintPlank(canvas, Plank);
        var seat = Seat;
        var tagSize = TagDiameter / (2f * 6.2f * Scale);
        CatPainter.Draw(canvas, seat.Cat, seat.Pose, Ground, Scale, seat.FacingRight, CatEyes.Open, tagSize);
    }

    private static void PaintPlank(SKCanvas canvas, PlankView plank) =>
        CloseBoardPainter.Paint(canvas, plank.Left, plank.Right, plank.Top, plank.Thickness, plank.Thickness * 0.55f);

    private void PaintWall(SKCanvas canvas)
    {
        var frame = new SKRect(0, 0, PictureCatalog.PictureUnits, PictureCatalog.PictureUnits);
        Ink.VerticalGradient(canvas, frame, Palette.Tint(Palette.Wall, 0.15f), Palette.Wall);

        // Daylight from the window side, fading toward the far corner.
        using var light = new SKPaint { IsAntialias = true, IsDither = true };
        light.Shader = SKShader.CreateRadialGradient(
            new SKPoint(60, 40), 620, [Palette.WarmLight.WithAlpha(70), Palette.WallShade.WithAlpha(0), Palette.WallShade.WithAlpha(150)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(frame, light);

        // The wallpaper's soft stripes, as on the wall, seen closer.
        using var stripe = Ink.Fill(Palette.WallShade.WithAlpha(45));
        for (var x = StripeOffset; x < PictureCatalog.PictureUnits; x += 88f)
        {
            canvas.DrawRect(x, 0, 33, PictureCatalog.PictureUnits, stripe);
        }
    }
}
