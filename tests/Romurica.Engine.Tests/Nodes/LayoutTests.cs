/*
 * Checks the geometry of nodes: where anchors, offsets, pivot, scale and rotation put a rectangle,
 * and how screen points map back into it. Most tests hang nodes under a 1000 by 800 fixture canvas
 * and compare WorldBounds, with y growing upwards and a Rect given by its lower left corner. The
 * canvas and safe area tests build their own HeadlessHost, since they change the screen size.
 * AssertClose absorbs the float rounding of the transforms.
 */
using System.Numerics;
using Romurica.Engine.Geometry;
using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;

namespace Romurica.Engine.Tests.Nodes;

public class LayoutTests
{
    /// <summary>
    /// The size is the anchor span plus SizeDelta: the shrunk stretch is 1000 - 100 by 800 - 200,
    /// so 900 by 600 at 50, 100. Scale and rotation turn about the pivot, so doubling the 100 by 50
    /// box at 500, 400 gives x 400 with a centred pivot and x 500 with a lower left one. The
    /// quarter turn swaps the sides to 50 by 100. The test reads the array by position, so new rows
    /// must keep the order given below.
    /// </summary>
    public static TheoryData<string, float[], Rect> Cases => new()
    {
        // name, { anchorMin.x, anchorMin.y, anchorMax.x, anchorMax.y, pivot.x, pivot.y, pos.x, pos.y, size.x, size.y, scale, rotation }, expected bounds
        { "centred", [0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50, 1, 0], new Rect(450, 375, 100, 50) },
        { "top-left corner", [0, 1, 0, 1, 0, 1, 5, -5, 100, 50, 1, 0], new Rect(5, 745, 100, 50) },
        { "bottom-right corner", [1, 0, 1, 0, 1, 0, -10, 10, 40, 30, 1, 0], new Rect(950, 10, 40, 30) },
        { "horizontal stretch", [0, 0.5f, 1, 0.5f, 0.5f, 0.5f, 0, 0, 0, 50, 1, 0], new Rect(0, 375, 1000, 50) },
        { "stretch, shrunk by its size", [0, 0, 1, 1, 0.5f, 0.5f, 0, 0, -100, -200, 1, 0], new Rect(50, 100, 900, 600) },
        { "scaled about the centre", [0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50, 2, 0], new Rect(400, 350, 200, 100) },
        { "scaled about the lower left", [0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 0, 0, 100, 50, 2, 0], new Rect(500, 400, 200, 100) },
        { "turned a quarter", [0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50, 1, 90], new Rect(475, 350, 50, 100) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_rectangle_is_placed_by_anchors_offsets_pivot_scale_and_rotation(string name, float[] v, Rect expected)
    {
        var ui = new UiFixture(1000, 800);
        var node = new RectNode(name)
        {
            AnchorMin = new Vector2(v[0], v[1]),
            AnchorMax = new Vector2(v[2], v[3]),
            Pivot = new Vector2(v[4], v[5]),
            AnchoredPosition = new Vector2(v[6], v[7]),
            SizeDelta = new Vector2(v[8], v[9]),
            Scale = new Vector2(v[10]),
            Rotation = v[11],
        };
        node.SetParent(ui.Canvas);

        AssertClose(expected, node.WorldBounds);
    }

    [Fact]
    public void Offsets_and_anchored_position_describe_the_same_rectangle()
    {
        var ui = new UiFixture(1000, 800);
        // The pivot is off centre on purpose: the offsets describe the rectangle's edges, and the
        // expected bounds must not depend on where the pivot lies.
        var node = new RectNode { Pivot = new Vector2(0.25f, 0.75f) };
        node.SetParent(ui.Canvas);
        node.Stretch();
        node.OffsetMin = new Vector2(10, 20);
        // OffsetMin moves the lower left corner and OffsetMax the upper right one, and setting the
        // second must leave the first alone. The width is 1000 - 10 - 30 = 960 and the height 800
        // - 20 - 40 = 740. SizeDelta is OffsetMax minus OffsetMin: -30 - 10 = -40 and -40 - 20 =
        // -60.
        node.OffsetMax = new Vector2(-30, -40);

        AssertClose(new Rect(10, 20, 960, 740), node.WorldBounds);
        Assert.Equal(new Vector2(-40, -60), node.SizeDelta);
        Assert.Equal(new Vector2(10, 20), node.OffsetMin);
        Assert.Equal(new Vector2(-30, -40), node.OffsetMax);
    }

    [Fact]
    public void Children_lay_out_inside_their_parent_and_follow_its_scale_through_plain_nodes()
    {
        var ui = new UiFixture(1000, 800);
        var parent = UiFixture.Place(new RectNode("Parent"), ui.Canvas, 100, 100, 200, 100);
        // A plain Node has no rectangle, so the child must stretch to the nearest rectangle above
        // it, the parent's.
        var plain = new Node("Plain");
        plain.SetParent(parent);
        var child = new RectNode("Child");
        child.SetParent(plain);
        child.Stretch();
        child.OffsetMin = new Vector2(10, 10);

        AssertClose(new Rect(110, 110, 190, 90), child.WorldBounds);

        // The parent's lower left corner stays at 100, 100 while the content doubles: the inset of
        // 10 becomes 20 and the child's 190 by 90 becomes 380 by 180.
        parent.Scale = new Vector2(2, 2);
        AssertClose(new Rect(120, 120, 380, 180), child.WorldBounds);
    }

    [Fact]
    public void A_screen_point_maps_into_a_node_relative_to_its_pivot()
    {
        var ui = new UiFixture(1000, 800);
        var node = new RectNode { SizeDelta = new Vector2(200, 100), Rotation = 90 };
        node.SetParent(ui.Canvas);

        // The node's centre and pivot lie at 500, 400, and the quarter turn points its x axis up
        // the screen, so a point 50 pixels above the centre has local x 50 and y 0.
        var local = node.ScreenToLocal(new Vector2(500, 450))!.Value;

        Assert.Equal(50, local.X, 3);
        Assert.Equal(0, local.Y, 3);
        // Turned, the node covers x 450 to 550 and y 300 to 500. The point at y 480 would fall
        // outside the unturned box, so it shows that rotation is taken into account.
        Assert.True(node.ContainsScreenPoint(new Vector2(500, 480)));
        Assert.False(node.ContainsScreenPoint(new Vector2(600, 400)));
    }

    [Fact]
    public void A_node_scaled_to_nothing_maps_no_point_and_contains_none()
    {
        var ui = new UiFixture();
        var node = new RectNode { Scale = Vector2.Zero };
        node.SetParent(ui.Canvas);

        // A zero scale squeezes the node into a point and can't be inverted, so the mapping gives
        // null and the hit test false.
        Assert.Null(node.ScreenToLocal(new Vector2(360, 640)));
        Assert.False(node.ContainsScreenPoint(new Vector2(360, 640)));
    }

    /// <summary>
    /// The scale is the width ratio to the power 1 - match times the height ratio to the power
    /// match. For 1440 by 1280 at 0.5 the ratios are 2 and 1, giving the square root of 2. An empty
    /// screen gives 1 instead of 0, so canvas units stay usable.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0f, 1.5f)]
    [InlineData(720, 1440, 1f, 1.125f)]
    [InlineData(720, 1440, 0f, 1f)]
    [InlineData(1440, 1280, 0.5f, 1.41421354f)]
    [InlineData(0, 0, 0f, 1f)]
    public void The_scaler_maps_canvas_units_to_pixels_matching_width_or_height(int width, int height, float match, float expected)
    {
        var scaler = new CanvasScaler { ReferenceResolution = new Vector2(720, 1280), MatchWidthOrHeight = match };

        Assert.Equal(expected, scaler.PixelsPerUnit(new Vector2(width, height)), 4);
    }

    [Fact]
    public void A_root_canvas_covers_the_screen_in_canvas_units_and_follows_a_resize()
    {
        var host = new HeadlessHost(1080, 1920);
        var canvas = new Canvas();
        canvas.Scaler.ReferenceResolution = new Vector2(720, 1280);
        // Matching the height gives 1920 / 1280 = 1.5 pixels per unit, so 1080 pixels are 720
        // units. After the resize the height, and so the scale, is the same, and only the width
        // grows to 1440 / 1.5 = 960.
        canvas.Scaler.MatchWidthOrHeight = 1;
        host.Scenes.Register("Main", scene => scene.Add(canvas));
        host.Scenes.LoadAsync("Main");

        Assert.Equal(new Vector2(720, 1280), canvas.Rect.Size);
        AssertClose(new Rect(0, 0, 1080, 1920), canvas.WorldBounds);

        host.SetScreenSize(1440, 1920);
        Assert.Equal(new Vector2(960, 1280), canvas.Rect.Size);
    }

    [Fact]
    public void The_safe_area_is_the_whole_screen_until_set_and_stays_inside_it()
    {
        var host = new HeadlessHost(1080, 2340);
        Assert.Equal(new Rect(0, 0, 1080, 2340), host.Screen.SafeArea);

        // The requested area ends at y 3100 on a screen 2340 high, so its height is cut to 2240. A
        // later resize cuts it again: 1920 - 100 = 1820. A screen of zero size leaves an empty
        // area at the origin.
        host.SetSafeArea(new Rect(0, 100, 1080, 3000));
        Assert.Equal(new Rect(0, 100, 1080, 2240), host.Screen.SafeArea);

        host.SetScreenSize(1080, 1920);
        Assert.Equal(new Rect(0, 100, 1080, 1820), host.Screen.SafeArea);

        host.SetScreenSize(0, 0);
        Assert.Equal(0, host.Screen.Width);
        Assert.Equal(new Rect(0, 0, 0, 0), host.Screen.SafeArea);
    }

    [Fact]
    public void World_rotation_and_screen_position_can_be_set_through_turned_and_scaled_parents()
    {
        var ui = new UiFixture(1000, 800);
        var parent = new RectNode("Dial") { Rotation = 30, Scale = new Vector2(2, 2) };
        parent.SetParent(ui.Canvas);
        var needle = new RectNode("Needle");
        needle.SetParent(parent);

        // The setters take world values and work back through the parent: its 30 degrees are
        // subtracted, leaving a local rotation of 60, and its turn and doubling are undone for the
        // position.
        needle.WorldRotation = 90;
        needle.ScreenPosition = new Vector2(600, 300);

        Assert.Equal(60, needle.Rotation, 4);
        Assert.Equal(90, needle.WorldRotation, 4);
        Assert.Equal(600, needle.ScreenPosition.X, 2);
        Assert.Equal(300, needle.ScreenPosition.Y, 2);
        Assert.Same(ui.Canvas, needle.RootCanvas);
    }

    /// <summary>
    /// Compares the four numbers within 0.01, because trigonometry and scaling in floats rarely
    /// land on exact values. A NaN fails as well, since its comparison is false.
    /// </summary>
    private static void AssertClose(Rect expected, Rect actual)
    {
        Assert.True(
            Math.Abs(expected.X - actual.X) < 0.01f && Math.Abs(expected.Y - actual.Y) < 0.01f
            && Math.Abs(expected.Width - actual.Width) < 0.01f && Math.Abs(expected.Height - actual.Height) < 0.01f,
            $"expected {expected}, got {actual}");
    }
}
