/*
 * Checks the two halves of drawing a rounded rectangle: the coverage mask of one corner, and the
 * split of a rectangle into pieces. The mask is a square byte array stored row by row, with the
 * outer corner first and the inner corner last. Corner pieces carry the sprite flips that turn
 * this one mask towards their own corner.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Romurica.Engine.MonoGame.Drawing;

namespace Romurica.Desktop.Tests;

public class RoundedRectangleTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(24)]
    public void A_corner_mask_is_solid_at_the_inner_corner_empty_at_the_outer_one_and_soft_on_the_curve(int size)
    {
        var mask = CornerMasks.Coverage(size);

        Assert.Equal(size * size, mask.Length);
        Assert.Equal(255, mask[^1]);
        Assert.Equal(0, mask[0]);
        // Coverage never falls moving towards the inner corner, along a row and down a column.
        for (var y = 0; y < size; y++)
        {
            for (var x = 1; x < size; x++)
            {
                Assert.True(mask[(y * size) + x] >= mask[(y * size) + x - 1]);
                // The indices swap roles here: y is the column and x the row, so one pair of loops
                // checks both directions.
                Assert.True(mask[(x * size) + y] >= mask[((x - 1) * size) + y]);
            }
        }
    }

    [Fact]
    public void A_larger_corner_has_anti_aliased_pixels_between_empty_and_solid()
    {
        var mask = CornerMasks.Coverage(24);

        Assert.Contains(mask, value => value is > 20 and < 235);
    }

    [Theory]
    [InlineData(100, 40, 10)]
    [InlineData(100, 40, 20)]
    [InlineData(40, 40, 20)]
    [InlineData(30, 90, 6.5f)]
    public void The_nine_pieces_cover_the_rectangle_exactly_once(float width, float height, float radius)
    {
        // With height 40 and radius 20 the corners meet, leaving no height for the middle band.
        var pieces = SpriteCanvas.RoundedPieces(new Vector2(width, height), radius).ToList();

        Assert.Equal(4, pieces.Count(piece => piece.Corner is not null));
        Assert.Equal(width * height, pieces.Sum(piece => piece.Size.X * piece.Size.Y), 2);
        foreach (var piece in pieces)
        {
            // Offsets run from the rectangle's centre to the piece's centre: for width 100 and
            // radius 10, a corner reaches 45 + 5 = 50, exactly half the width.
            Assert.True(MathF.Abs(piece.Offset.X) + (piece.Size.X / 2) <= (width / 2) + 1e-3f);
            Assert.True(MathF.Abs(piece.Offset.Y) + (piece.Size.Y / 2) <= (height / 2) + 1e-3f);
        }
        var corners = pieces.Where(piece => piece.Corner is not null).ToList();
        // Each corner's mask is turned towards its own corner.
        Assert.Equal(SpriteEffects.None, corners.Single(piece => piece.Offset is { X: < 0, Y: < 0 }).Corner);
        Assert.Equal(SpriteEffects.FlipHorizontally | SpriteEffects.FlipVertically, corners.Single(piece => piece.Offset is { X: > 0, Y: > 0 }).Corner);
    }
}
