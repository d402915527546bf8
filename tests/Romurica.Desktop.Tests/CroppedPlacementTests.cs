using System.Numerics;
using Romurica.Engine.Graphics;
using Romurica.Engine.MonoGame.Drawing;

namespace Romurica.Desktop.Tests;

/// <summary>A cropped picture is drawn where the whole picture would put the pixels it kept.</summary>
public sealed class CroppedPlacementTests
{
    [Theory]
    // The part of the 100 x 80 picture asked for (x, y, w, h), the part kept, the rotation in quarter turns.
    [InlineData(0, 0, 100, 80, 30, 10, 20, 40, 0)]
    [InlineData(0, 0, 100, 80, 30, 10, 20, 40, 1)]
    [InlineData(0, 40, 100, 40, 30, 10, 20, 40, 0)]
    [InlineData(50, 20, 50, 60, 10, 0, 60, 70, 3)]
    public void Each_kept_pixel_lands_where_the_whole_picture_draws_it(int sx, int sy, int sw, int sh, int kx, int ky, int kw, int kh, int quarterTurns)
    {
        var source = new PixelRegion(sx, sy, sw, sh);
        var kept = new PixelRegion(kx, ky, kw, kh);
        var center = new Vector2(300, 200);
        var size = new Vector2(sw * 2.5f, sh * 1.5f);
        var rotation = quarterTurns * MathF.PI / 2;

        var placed = CroppedPlacement.Place(source, kept, center, size, rotation)!.Value;

        var visible = source.Intersect(kept);
        Assert.Equal(visible with { X = visible.X - kx, Y = visible.Y - ky }, placed.InTexture);
        // The corners of the drawn part, as the whole picture's draw maps them and as the cropped draw does.
        foreach (var (u, v) in new[] { (0f, 0f), (1f, 0f), (0f, 1f), (1f, 1f) })
        {
            var inPicture = new Vector2(visible.X + (u * visible.Width), visible.Y + (v * visible.Height));
            var expected = OnCanvas(inPicture, source, center, size, rotation);
            var inPart = new Vector2(placed.InTexture.X + kx + (u * placed.InTexture.Width), placed.InTexture.Y + ky + (v * placed.InTexture.Height));
            var actual = OnCanvas(inPart, visible, placed.Center, placed.Size, rotation);
            Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"corner {u},{v}: {actual} instead of {expected}");
        }
    }

    [Fact]
    public void Nothing_is_drawn_when_the_part_asked_for_holds_nothing_kept() =>
        Assert.Null(CroppedPlacement.Place(new PixelRegion(0, 0, 50, 80), new PixelRegion(60, 10, 20, 20), Vector2.Zero, new Vector2(50, 80), 0));

    // How the sprite batch places a point of a source rectangle drawn into a box around center, turned around it.
    private static Vector2 OnCanvas(Vector2 point, PixelRegion source, Vector2 center, Vector2 size, float rotation)
    {
        var fromMiddle = (point - new Vector2(source.X + (source.Width / 2f), source.Y + (source.Height / 2f))) * new Vector2(size.X / source.Width, size.Y / source.Height);
        var (sin, cos) = MathF.SinCos(rotation);
        return center + new Vector2((fromMiddle.X * cos) - (fromMiddle.Y * sin), (fromMiddle.X * sin) + (fromMiddle.Y * cos));
    }
}
