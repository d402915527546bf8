/*
 * Checks which control receives a press when nodes overlap, nest, are switched off or are turned.
 * Each test lays out nodes on the fixture's canvas and taps at screen points; buttons made by
 * AddButton write their names to the shared clicks list, so its content and order show who was
 * hit. xUnit creates a new instance of the class for each test case, so the canvas and the list
 * start empty every time.
 */
using Romurica.Engine.Graphics;
using Romurica.Engine.Input;
using Romurica.Engine.Nodes;
using Romurica.Engine.Tests.Nodes;

namespace Romurica.Engine.Tests.Input;

public class HitTestTests
{
    private readonly UiFixture ui = new();
    private readonly List<string> clicks = [];

    /// <summary>
    /// The image is what can be hit and the button on it turns the hit into a click. Call order
    /// matters: a later button under the same parent lies above an earlier one.
    /// </summary>
    private Button AddButton(string name, Node parent, float x, float y, float size = 100)
    {
        var image = UiFixture.Place(new ImageNode(name), parent, x, y, size, size);
        var button = image.AddBehaviour(new Button());
        button.Click += _ => clicks.Add(name);
        return button;
    }

    [Fact]
    public void The_last_sibling_is_on_top_and_takes_the_tap()
    {
        AddButton("Under", ui.Canvas, 0, 0);
        AddButton("Over", ui.Canvas, 50, 50);

        // The squares overlap from 50 to 100 on both axes. The first point is inside both, the
        // second only inside the lower one.
        ui.Host.Tap(75, 75);
        ui.Host.Tap(25, 25);

        Assert.Equal(["Over", "Under"], clicks);
    }

    [Fact]
    public void A_tap_on_a_buttons_label_clicks_the_button()
    {
        var button = AddButton("Ok", ui.Canvas, 0, 0);
        // The label is a child and lies above the button's image, so the press lands on it first
        // and has to be passed up to the button.
        UiFixture.Place(new TextNode("Label") { Text = "OK" }, button.Node, 10, 10, 50, 50);

        ui.Host.Tap(20, 20);

        Assert.Equal(["Ok"], clicks);
    }

    public enum Blocker
    {
        TransparentCover,
        CoverNotInteractableButton,
    }

    [Theory]
    [InlineData(Blocker.TransparentCover)]
    [InlineData(Blocker.CoverNotInteractableButton)]
    public void Something_over_a_button_that_catches_presses_keeps_it_from_clicking(Blocker blocker)
    {
        AddButton("Under", ui.Canvas, 0, 0);
        if (blocker == Blocker.TransparentCover)
        {
            UiFixture.Place(new ImageNode("Cover") { Color = Color.Clear }, ui.Canvas, 0, 0, 720, 1280);
        }
        else
        {
            // This button records clicks too, so the empty list shows that neither it nor the one
            // below was clicked.
            AddButton("Disabled", ui.Canvas, 0, 0).Interactable = false;
        }

        ui.Host.Tap(50, 50);

        Assert.Empty(clicks);
    }

    public enum PassThrough
    {
        InactiveCover,
        CoverNotARaycastTarget,
        GroupNotBlockingRaycasts,
        DisabledRayCaster,
    }

    [Theory]
    [InlineData(PassThrough.InactiveCover)]
    [InlineData(PassThrough.CoverNotARaycastTarget)]
    [InlineData(PassThrough.GroupNotBlockingRaycasts)]
    [InlineData(PassThrough.DisabledRayCaster)]
    public void Presses_pass_through_what_cannot_catch_them(PassThrough kind)
    {
        AddButton("Under", ui.Canvas, 0, 0);
        // The cover sits inside a layer so that the group and ray caster cases can act on it from
        // a parent. Its press area records whether the cover caught the press, which the clicks
        // list alone would not show.
        var layer = UiFixture.Place(new RectNode("Layer"), ui.Canvas, 0, 0, 720, 1280);
        var cover = UiFixture.Place(new ImageNode("Cover"), layer, 0, 0, 720, 1280);
        var area = cover.AddBehaviour(new PressArea());
        var areaPressed = false;
        area.Pressed += _ => areaPressed = true;
        switch (kind)
        {
            case PassThrough.InactiveCover:
                cover.SetActive(false);
                break;
            case PassThrough.CoverNotARaycastTarget:
                // Both are switched off here: the image as a target and the press area on the same
                // node.
                cover.RaycastTarget = false;
                area.Enabled = false;
                break;
            case PassThrough.GroupNotBlockingRaycasts:
                layer.AddBehaviour(new Group { BlocksRaycasts = false });
                break;
            case PassThrough.DisabledRayCaster:
                layer.AddBehaviour(new RayCaster2D { Enabled = false });
                break;
        }

        ui.Host.Tap(50, 50);

        Assert.False(areaPressed);
        Assert.Equal(["Under"], clicks);
    }

    [Fact]
    public void Buttons_under_a_group_that_is_not_interactable_ignore_taps_until_it_is_again()
    {
        var panel = UiFixture.Place(new RectNode("Ui"), ui.Canvas, 0, 0, 720, 1280);
        var group = panel.AddBehaviour(new Group { Interactable = false });
        var button = AddButton("Hint", panel, 0, 0);

        ui.Host.Tap(50, 50);
        Assert.Empty(clicks);
        // IsInteractable takes the groups above into account: the button's own setting is never
        // touched, yet the answer is false.
        Assert.False(button.IsInteractable());

        group.Interactable = true;
        ui.Host.Tap(50, 50);
        Assert.Equal(["Hint"], clicks);
    }

    [Fact]
    public void A_group_that_ignores_its_parents_keeps_its_close_button_working_while_the_rest_is_blocked()
    {
        var panel = UiFixture.Place(new RectNode("Ui"), ui.Canvas, 0, 0, 720, 1280);
        panel.AddBehaviour(new Group { Interactable = false });
        var dialog = UiFixture.Place(new RectNode("Dialog"), panel, 0, 0, 720, 1280);
        // The outer group blocks everything under the panel. This inner one stops the lookup at
        // the dialog, so the button below it is judged without the outer group.
        dialog.AddBehaviour(new Group { IgnoreParentGroups = true });
        AddButton("Close", dialog, 0, 0);

        ui.Host.Tap(50, 50);

        Assert.Equal(["Close"], clicks);
    }

    [Fact]
    public void A_click_needs_the_press_and_the_release_on_the_same_button()
    {
        AddButton("A", ui.Canvas, 0, 0);
        AddButton("B", ui.Canvas, 200, 0);

        // Three cases in a row: released over B, which clicks neither button; pressed and released
        // at different points of A, which counts; and a release without a press, which adds
        // nothing.
        ui.Host.Press(50, 50);
        ui.Host.Release(250, 50);
        ui.Host.Press(50, 50);
        ui.Host.Release(60, 60);
        ui.Host.Release(60, 60);

        Assert.Equal(["A"], clicks);
    }

    [Fact]
    public void A_hit_on_a_rotated_or_scaled_node_follows_its_shape()
    {
        var button = AddButton("Needle", ui.Canvas, 300, 600, 100);
        var image = (RectNode)button.Node;
        // Turned by 90 degrees around its centre at 360, 640, the 200 x 20 bar covers x 350 to 370
        // and y 540 to 740. The first tap would hit only the unturned bar, the second only the
        // turned one.
        image.SizeDelta = new(200, 20);
        image.Pivot = new(0.5f, 0.5f);
        image.AnchoredPosition = new(360, 640);
        image.Rotation = 90;

        ui.Host.Tap(450, 640);
        ui.Host.Tap(360, 720);

        Assert.Equal(["Needle"], clicks);
    }

    [Fact]
    public void Every_press_is_announced_even_when_nothing_can_be_tapped()
    {
        var cover = UiFixture.Place(new ImageNode("Cover") { Color = Color.Clear }, ui.Canvas, 0, 0, 720, 1280);
        cover.AddBehaviour(new Group { Interactable = false });
        var presses = new List<System.Numerics.Vector2>();
        // Input.Pressed belongs to the input system, not to a node, so it is raised with the
        // screen position even though the group makes the cover unusable.
        ui.Host.Input.Pressed += p => presses.Add(p.PressPosition);

        ui.Host.Tap(10, 20);
        ui.Host.Tap(30, 40);

        Assert.Equal([new(10, 20), new(30, 40)], presses);
    }
}
