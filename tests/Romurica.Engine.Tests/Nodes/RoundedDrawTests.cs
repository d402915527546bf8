/*
 * Checks rounded corners, shadows, draw offsets and button dimming as they reach the draw list,
 * and that such looks don't change where presses land. A test places nodes on the fixture's
 * canvas, calls Draw to force a frame and reads the items the headless renderer kept. Tests about
 * input go on to query the node or tap the host, since drawn and pressable shapes may differ.
 */
using System.Numerics;
using Romurica.Engine.Graphics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;

namespace Romurica.Engine.Tests.Nodes;

public class RoundedDrawTests
{
    private readonly UiFixture ui = new();

    private DrawList Draw()
    {
        // Without this request a frame with no change since the last one isn't drawn, and Last
        // would return the earlier list.
        ui.Host.Loop.RequestRedraw();
        ui.Host.RunFrame();
        return ui.Host.Renderer.Last!;
    }

    /// <summary>
    /// The limit is half the shorter side: 100 by 40 allows 20, so 35 is cut to 20, and 30 by 80
    /// allows 15, so 500 is cut to 15. A radius at or below the limit passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(100, 40, 12, 12)]
    [InlineData(100, 40, 20, 20)]
    [InlineData(100, 40, 35, 20)]
    [InlineData(30, 80, 500, 15)]
    [InlineData(100, 40, 0, 0)]
    public void A_plain_rectangle_carries_its_corner_radius_clamped_to_half_the_shorter_side(float width, float height, float radius, float drawn)
    {
        UiFixture.Place(new ImageNode("Face") { CornerRadius = radius }, ui.Canvas, 10, 10, width, height);

        var item = Assert.Single(Draw().Items);

        Assert.Equal(DrawKind.Rectangle, item.Kind);
        Assert.Equal(drawn, item.CornerRadius, 4);
    }

    [Theory]
    [InlineData(-5f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_radius_that_is_not_a_positive_number_is_kept_as_square_corners(float radius)
    {
        // The node isn't placed or drawn, so this reads what the setter stored. Infinity becomes 0
        // here, unlike a merely large radius, which is kept and cut down when drawn.
        var image = new ImageNode { CornerRadius = radius };

        Assert.Equal(0f, image.CornerRadius);
    }

    [Fact]
    public void The_radius_in_pixels_follows_the_scale_of_the_node()
    {
        var parent = UiFixture.Place(new RectNode("Scaled") { Scale = new Vector2(2, 2) }, ui.Canvas, 0, 0, 200, 200);
        UiFixture.Place(new ImageNode("Face") { CornerRadius = 10 }, parent, 0, 0, 100, 50);

        var item = Assert.Single(Draw().Items);

        // CornerRadius stays in the node's own units, and CornerRadiusPixels applies the parent's
        // scale: 10 * 2 = 20.
        Assert.Equal(10f, item.CornerRadius, 4);
        Assert.Equal(20f, item.CornerRadiusPixels, 4);
    }

    [Fact]
    public void A_picture_keeps_its_own_outline()
    {
        UiFixture.Place(new ImageNode("Picture") { Texture = new BlankTexture(4, 4), CornerRadius = 10 }, ui.Canvas, 0, 0, 100, 100);

        // With a texture the item is drawn as a picture, and the radius of 10 set on the node
        // isn't passed on.
        var item = Assert.Single(Draw().Items);

        Assert.Equal(DrawKind.Texture, item.Kind);
        Assert.Equal(0f, item.CornerRadius);
    }

    [Fact]
    public void A_shadow_rides_on_its_item_faded_with_the_groups_and_adds_no_item()
    {
        var panel = UiFixture.Place(new RectNode("Panel"), ui.Canvas, 0, 0, 300, 300);
        panel.AddBehaviour(new Group { Alpha = 0.5f });
        UiFixture.Place(new ImageNode("Face") { ShadowColor = new Color(0, 0, 0, 0.8f), ShadowOffset = new Vector2(0, -6), ShadowSpread = 2 }, panel, 0, 0, 100, 50);

        var item = Assert.Single(Draw().Items);

        Assert.NotNull(item.Shadow);
        // The group's alpha applies to the shadow's own: 0.8 * 0.5 = 0.4. Offset and spread arrive
        // as they were set.
        Assert.Equal(0.4f, item.Shadow.Color.A, 5);
        Assert.Equal(new Vector2(0, -6), item.Shadow.Offset);
        Assert.Equal(2f, item.Shadow.Spread);
    }

    [Fact]
    public void A_clear_shadow_is_left_out()
    {
        // No shadow colour is set, and the default one yields no Shadow object at all, so a
        // renderer can test for null.
        UiFixture.Place(new ImageNode("Face"), ui.Canvas, 0, 0, 100, 50);

        Assert.Null(Assert.Single(Draw().Items).Shadow);
    }

    [Fact]
    public void A_draw_offset_moves_the_node_and_its_children_on_screen_but_not_where_presses_land()
    {
        var face = UiFixture.Place(new ImageNode("Face"), ui.Canvas, 100, 100, 100, 50);
        face.AddBehaviour(new Button());
        var label = UiFixture.Place(new ImageNode("Label") { RaycastTarget = false }, face, 10, 10, 20, 20);
        // Keeps the centres by node name, so names must be unique among the drawn items.
        var before = Draw().Items.ToDictionary(item => item.Node.Name, item => item.Center);

        face.DrawOffset = new Vector2(0, -3);
        var after = Draw().Items.ToDictionary(item => item.Node.Name, item => item.Center);

        Assert.Equal(before["Face"] + new Vector2(0, -3), after["Face"]);
        Assert.Equal(before["Label"] + new Vector2(0, -3), after["Label"]);
        Assert.Equal(new Vector2(150, 125), face.WorldBounds.Center);
        // The offset moves the drawn face down to y 97 to 147, while layout keeps it at 100 to
        // 150. The point at y 149 lies in the layout rectangle but above the drawn one, so it
        // tells which of them the hit test uses.
        Assert.True(face.ContainsScreenPoint(new Vector2(150, 149)));
    }

    [Fact]
    public void A_draw_offset_is_in_the_node_units_under_a_turned_and_scaled_parent()
    {
        var parent = UiFixture.Place(new RectNode("Turned") { Rotation = 90, Scale = new Vector2(2, 2) }, ui.Canvas, 300, 300, 100, 100);
        var face = UiFixture.Place(new ImageNode("Face"), parent, 0, 0, 10, 10);
        var before = Assert.Single(Draw().Items).Center;

        face.DrawOffset = new Vector2(0, -3);
        var after = Assert.Single(Draw().Items).Center;

        // Down in the node's space is to the right on screen after a quarter turn, twice as far.
        Assert.Equal(6f, after.X - before.X, 3);
        Assert.Equal(0f, after.Y - before.Y, 3);
    }

    /// <summary>
    /// DimsWhenNotInteractable affects the drawing alone: in both cases the button stays unusable,
    /// and with false the face keeps its full alpha of 1.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 1f)]
    public void A_button_that_cannot_be_used_is_dimmed_unless_it_asks_not_to_be(bool dims, float alpha)
    {
        var face = UiFixture.Place(new ImageNode("Face"), ui.Canvas, 0, 0, 100, 50);
        var button = face.AddBehaviour(new Button { Interactable = false, DimsWhenNotInteractable = dims });

        var item = Assert.Single(Draw().Items);

        Assert.Equal(alpha, item.Color.A, 4);
        Assert.False(button.IsInteractable());
    }

    [Fact]
    public void Rounded_corners_do_not_change_what_a_press_hits()
    {
        // The corner's arc has its centre at 125, 125 and a radius of 25. The press at 100.5,
        // 100.5 is about 34.6 away from that centre, so it misses the curve but not the rectangle.
        var face = UiFixture.Place(new ImageNode("Face") { CornerRadius = 25 }, ui.Canvas, 100, 100, 100, 50);
        var button = face.AddBehaviour(new Button());
        var clicks = 0;
        button.Click += _ => clicks++;

        // The very corner lies outside the drawn curve and still clicks.
        ui.Host.Tap(100.5f, 100.5f);

        Assert.Equal(1, clicks);
    }
}
