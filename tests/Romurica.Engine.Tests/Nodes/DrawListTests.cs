/*
 * Checks what the engine hands its renderer: which nodes become draw items, in what order, and
 * with what size, colour, texture and text. Most tests place nodes on the fixture's canvas, call
 * Draw and inspect the items of the resulting list. One test runs frames itself instead, since it
 * is about frames that are not drawn. The final test calls the text measurer directly, and its
 * rules also explain the preferred sizes in the test before it.
 */
using System.Numerics;
using Romurica.Engine.Graphics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;

namespace Romurica.Engine.Tests.Nodes;

public class DrawListTests
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test, so nodes placed by one
    /// test never show up in another.
    /// </summary>
    private readonly UiFixture ui = new();

    /// <summary>
    /// Asks for a redraw first, because a frame with nothing new is skipped and Last would then
    /// still be the list of an earlier frame.
    /// </summary>
    private DrawList Draw()
    {
        ui.Host.Loop.RequestRedraw();
        ui.Host.RunFrame();
        return ui.Host.Renderer.Last!;
    }

    [Fact]
    public void Nodes_are_drawn_parents_first_in_sibling_order_skipping_inactive_subtrees()
    {
        var back = UiFixture.Place(new ImageNode("Back"), ui.Canvas, 0, 0, 10, 10);
        UiFixture.Place(new ImageNode("BackChild"), back, 0, 0, 5, 5);
        var hidden = UiFixture.Place(new ImageNode("Hidden"), ui.Canvas, 0, 0, 10, 10);
        UiFixture.Place(new ImageNode("HiddenChild"), hidden, 0, 0, 5, 5);
        // Switching off the parent alone must drop both: HiddenChild is still active itself.
        hidden.SetActive(false);
        UiFixture.Place(new TextNode("Front") { Text = "hi" }, ui.Canvas, 0, 0, 10, 10);
        // A canvas of its own with a sort order of 10, whose content has to come after everything
        // on the fixture's canvas.
        var overlay = new Canvas("Overlay") { SortOrder = 10 };
        overlay.Scaler.Mode = ScaleMode.ConstantPixelSize;
        UiFixture.Place(new ImageNode("OverlayImage"), overlay, 0, 0, 10, 10);
        ui.Canvas.Scene!.Add(overlay, 0);

        var names = Draw().Items.Select(i => i.Node.Name);

        Assert.Equal(["Back", "BackChild", "Front", "OverlayImage"], names);
    }

    [Fact]
    public void Colour_carries_the_tint_times_every_group_alpha_and_invisible_items_are_left_out()
    {
        var panel = UiFixture.Place(new RectNode("Panel"), ui.Canvas, 0, 0, 100, 100);
        panel.AddBehaviour(new Group { Alpha = 0.5f });
        var inner = UiFixture.Place(new RectNode("Inner"), panel, 0, 0, 100, 100);
        inner.AddBehaviour(new Group { Alpha = 0.5f });
        UiFixture.Place(new ImageNode("Tinted") { Color = new Color(1, 0, 0, 0.8f) }, inner, 0, 0, 10, 10);
        UiFixture.Place(new ImageNode("Clear") { Color = Color.Clear }, inner, 0, 0, 10, 10);

        // Single also proves that the fully transparent picture gave no item.
        var item = Assert.Single(Draw().Items);

        Assert.Equal("Tinted", item.Node.Name);
        // The tint's alpha times both groups: 0.8 x 0.5 x 0.5 = 0.2.
        Assert.Equal(0.2f, item.Color.A, 5);
        Assert.Equal(DrawKind.Rectangle, item.Kind);
    }

    [Fact]
    public void A_preserved_aspect_picture_is_fitted_and_centred_in_its_rectangle()
    {
        UiFixture.Place(new ImageNode("Item") { Texture = new BlankTexture(200, 100), PreserveAspect = true }, ui.Canvas, 100, 100, 100, 100);

        var item = Assert.Single(Draw().Items);

        // A 200 by 100 picture in a box of 100 by 100 is scaled by 0.5 to 100 by 50. Its centre
        // stays that of the box, 100 + 50 on both axes.
        Assert.Equal(new Vector2(100, 50), item.Size);
        Assert.Equal(new Vector2(150, 150), item.Center);
    }

    [Fact]
    public void A_layered_image_draws_its_filled_slots_in_order_and_a_rotated_one_reports_its_turn()
    {
        var first = new BlankTexture(4, 4, "first");
        var third = new BlankTexture(4, 4, "third");
        var layers = UiFixture.Place(new LayeredImageNode("Picture") { Rotation = 30 }, ui.Canvas, 0, 0, 720, 720);
        layers.SetLayer(0, first);
        layers.SetLayer(2, third);
        layers.SetLayer(3, first);

        var items = Draw().Items;

        // Two items in the order of their slots: slot 1 was left empty and takes no place in the
        // list, and the call for slot 3 adds no item.
        Assert.Equal([first, third], items.Select(i => i.Texture));
        Assert.Equal(30, items[0].RotationDegrees, 3);
        Assert.Equal(new Vector2(720, 720), items[0].Size);
    }

    [Fact]
    public void Pictures_without_a_texture_are_drawn_as_plain_rectangles_of_their_tint()
    {
        UiFixture.Place(new ImageNode("Fade") { Color = new Color(16 / 255f, 16 / 255f, 16 / 255f) }, ui.Canvas, 0, 0, 10, 10);
        UiFixture.Place(new RawImageNode("Slot"), ui.Canvas, 0, 0, 10, 10);

        var items = Draw().Items;

        Assert.All(items, i => Assert.Equal(DrawKind.Rectangle, i.Kind));
        Assert.Equal(16 / 255f, items[0].Color.R, 5);
    }

    [Fact]
    public void A_disabled_button_is_drawn_dimmed()
    {
        var image = UiFixture.Place(new ImageNode("Left"), ui.Canvas, 0, 0, 10, 10);
        image.AddBehaviour(new Button { Interactable = false });

        var item = Assert.Single(Draw().Items);

        Assert.Equal(Button.DisabledTint, item.Color);
    }

    [Fact]
    public void Nothing_is_drawn_again_until_something_changes()
    {
        var image = UiFixture.Place(new ImageNode("Picture"), ui.Canvas, 0, 0, 10, 10);
        ui.Host.RunFrame();
        // Counted after the first frame, so the picture's own arrival is not part of the
        // comparison.
        var drawn = ui.Host.Renderer.FramesDrawn;

        ui.Host.RunFrame();
        ui.Host.RunFrame();
        Assert.Equal(drawn, ui.Host.Renderer.FramesDrawn);

        image.Color = Color.Black;
        ui.Host.RunFrame();
        Assert.Equal(drawn + 1, ui.Host.Renderer.FramesDrawn);

        // Blocking the controls dims the buttons, so it shows too.
        image.AddBehaviour(new Button());
        var group = ui.Canvas.AddBehaviour(new Group());
        ui.Host.RunFrame();
        // A new button and a new group with their default settings look the same as before, so
        // adding them costs no drawing.
        Assert.Equal(drawn + 1, ui.Host.Renderer.FramesDrawn);
        // The group sits on the canvas, above the button, so the block reaches it from there and
        // its dimmed colour is what changes.
        group.Interactable = false;
        ui.Host.RunFrame();
        Assert.Equal(drawn + 2, ui.Host.Renderer.FramesDrawn);
    }

    [Fact]
    public void Text_is_listed_with_its_font_size_in_screen_pixels_and_measured_against_its_width()
    {
        ui.Canvas.Scaler.ScaleFactor = 1.5f;
        var text = UiFixture.Place(new TextNode("Message") { Text = "abcdef", FontSize = 20, FontPath = "Fonts/Antonio-Regular" }, ui.Canvas, 0, 0, 50, 100);

        var item = Assert.Single(Draw().Items);

        Assert.Equal(DrawKind.Text, item.Kind);
        // Sizes in the list are in screen pixels: the scale of 1.5 turns a font size of 20 into 30
        // and the 50 by 100 box into 75 by 150.
        Assert.Equal(30f, item.Text!.FontSize, 4);
        Assert.Equal("Fonts/Antonio-Regular", item.Text.FontPath);
        Assert.Equal(new Vector2(75, 150), item.Size);
        // The preferred size stays in canvas units. Six characters of 10 units need 60, more than
        // the 50 available, so five fit and one wraps: two lines of 20.
        Assert.Equal(new Vector2(50, 40), text.PreferredSize);
        text.Wrap = false;
        Assert.Equal(new Vector2(60, 20), text.PreferredSize);
    }

    [Theory]
    [InlineData("", 20f, null, 0f, 0f)]
    [InlineData("abcd", 20f, null, 40f, 20f)]
    [InlineData("abcd\nab", 20f, null, 40f, 40f)]
    [InlineData("abcdef", 20f, 25f, 20f, 60f)]
    [InlineData("ねこ", 20f, null, 40f, 20f)]
    public void The_estimating_measurer_counts_narrow_and_wide_characters(string text, float size, float? wrap, float width, float height)
    {
        // A narrow character counts half the font size and a wide one all of it, so four Latin
        // letters and two kana both give 40 at size 20. Each line is as high as the font size, and
        // empty text has no height. Wrapped at 25, two letters fit a line: three lines make 60,
        // and the width is the 20 really used, not the limit.
        var measured = new EstimatingTextMeasurer().Measure(text, "Fonts/any", size, 1f, wrap);

        Assert.Equal(new Vector2(width, height), measured);
    }
}
