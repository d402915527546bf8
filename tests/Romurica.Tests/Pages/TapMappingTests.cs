using System.Numerics;
using Romurica.Core;
using Romurica.Model;
using Romurica.Pages;

namespace Romurica.Tests.Pages;

/// <summary>A press on the screen becomes a point of the 512-unit picture, and that point a target.</summary>
public sealed class TapMappingTests
{
    // Page points in canvas units from the page's centre; the viewport is 1190.4 units tall (the
    // expected banner under a 1280-unit page), so the picture's top edge lies at y = 455.2.
    [Theory]
    [InlineData(0f, 455.2f, 256, 0)]
    [InlineData(360f, 455.2f, 512, 0)]
    [InlineData(-360f, 455.2f, 0, 0)]
    [InlineData(-360f, -264.8f, 0, 512)]
    [InlineData(-359.3f, 454.5f, 0, 0)]
    [InlineData(-358.6f, 453.8f, 1, 1)]
    [InlineData(-361f, 456f, -1, -1)]

    // Products of exactly 2.5 and 12.5: halves go away from zero, not to the even neighbour.
    [InlineData(-356.48382568359375f, 455.2f, 3, 0)]
    [InlineData(-342.41912841796875f, 455.2f, 13, 0)]
    public void A_page_point_maps_with_32_bit_products_rounded_half_away_from_zero(float lx, float ly, int x, int y)
    {
        Assert.Equal((x, y), GamePage.ToPicturePoint(new Vector2(lx, ly), 1190.4f));
    }

    // Through the real main screen: the canvas scale, the letterbox and the banner's room all lie
    // between the press and the page.
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1080, 1920)]
    [InlineData(1280, 720)]
    [InlineData(600, 1400)]
    public void A_press_on_the_centre_line_140_units_under_the_viewport_top_is_the_top_middle_of_the_picture(int width, int height)
    {
        var game = new GamePageFixture(newGame: false, width: width, height: height);
        var at = game.PageToScreen(new Vector2(0, (game.ViewportHeight / 2) - GamePage.PictureTop - 0.1f));

        game.Host.Tap(at.X, at.Y);

        Assert.Equal((256, 0), game.Page.LastTapPoint);
        Assert.Equal(State.Spot01, game.State);
        Assert.Equal([AudioNames.Whiff], game.Sound.Names);
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    public void The_picture_s_last_column_maps_to_512_and_misses_while_one_unit_inside_hits(int width, int height)
    {
        // Facing north, the tower's tap area runs from x = 438 up to the right edge, 512 not included.
        // The last 0.7 canvas units of the picture round to 512.
        var edge = new GamePageFixture(newGame: false, width: width, height: height);
        var row = edge.PictureToScreen(0, 200).Y;
        var lastColumn = edge.PageToScreen(new Vector2(GamePage.GapX - 0.4f, 0)).X;

        edge.Host.Tap(lastColumn, row);

        Assert.Equal((512, 200), edge.Page.LastTapPoint);
        Assert.Equal(State.Spot01, edge.State);
        Assert.Equal([AudioNames.Whiff], edge.Sound.Names);

        var inside = new GamePageFixture(newGame: false, width: width, height: height);
        inside.TapPicture(511, 200);
        inside.Settle();

        Assert.Equal((511, 200), inside.Page.LastTapPoint);
        Assert.Equal(State.Zoom02, inside.State);
        Assert.DoesNotContain(AudioNames.Whiff, inside.Sound.Names);
    }

    [Fact]
    public void A_miss_changes_nothing_but_the_whiff()
    {
        var game = new GamePageFixture(newGame: false);
        var history = game.Data.StateHistories.Count;

        game.TapPicture(20, 20);
        game.Host.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal(State.Spot01, game.State);
        Assert.Equal(Direction.North, game.Model.CurrentDirection);
        Assert.Equal(history, game.Data.StateHistories.Count);
        Assert.Equal([AudioNames.Whiff], game.Sound.Names);
        Assert.True(game.Page.IsInteractable);
    }
}
