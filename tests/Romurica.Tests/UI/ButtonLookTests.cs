/*
 * Checks how buttons, choices and dialog panels look by inspecting the items the headless renderer
 * draws, rather than the nodes' own properties. The constructor sets up a scene with one canvas,
 * Place puts a button on it, and Drawn renders a frame and returns the item for a node. Colours
 * and distances are compared with Theme, so changing a theme value does not break the tests.
 * Changes to the node tree go through host.Invoke, followed by a frame.
 */
using System.Numerics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;
using Romurica.UI;

namespace Romurica.Tests.UI;

public class ButtonLookTests
{
    private readonly HeadlessHost host = new(720, 1280);
    private readonly Canvas canvas = new();

    public ButtonLookTests()
    {
        // Keeps layout units from being scaled to the screen, so drawn offsets can be compared
        // directly with the distances in Theme.
        canvas.Scaler.Mode = ScaleMode.ConstantPixelSize;
        host.Scenes.Register("Main", scene => scene.Add(canvas));
        host.Scenes.LoadAsync("Main");
        host.RunFrame();
    }

    /// <summary>
    /// The frame after attaching lays the button out; its WorldBounds are needed for pressing.
    /// </summary>
    private TextButtonParts Place(TextButtonParts parts)
    {
        host.Invoke(() => parts.Face.SetParent(canvas));
        host.RunFrame();
        return parts;
    }

    /// <summary>
    /// Asks for a redraw so that a new frame is rendered even if nothing has changed. Single throws
    /// when the node was not drawn or was drawn more than once.
    /// </summary>
    private DrawItem Drawn(Node node)
    {
        host.Loop.RequestRedraw();
        host.RunFrame();
        return host.Renderer.Last!.Items.Single(item => item.Node == node);
    }

    [Fact]
    public void A_button_is_rounded_and_stands_on_a_darker_edge()
    {
        var parts = Place(UiKit.TextButton("Ok", "OK"));

        var item = Drawn(parts.Face);

        Assert.Equal(Theme.CornerRadius, item.CornerRadius);
        Assert.NotNull(item.Shadow);
        Assert.Equal(new Vector2(0, -Theme.EdgeDepth), item.Shadow.Offset);
        Assert.True(item.Shadow.Color.R < Theme.Accent.R);
    }

    [Fact]
    public void A_held_button_is_darker_and_lower_but_still_clicks_when_released_near_its_top()
    {
        var parts = Place(UiKit.TextButton("Ok", "OK"));
        var clicks = 0;
        parts.Button.Click += _ => clicks++;
        var resting = Drawn(parts.Face).Center;
        // One unit inside the top edge of the resting button, the strip the face sinks away from
        // when held. The release must be judged by the resting bounds, or the click would be lost.
        var top = new Vector2(parts.Face.WorldBounds.Center.X, parts.Face.WorldBounds.Max.Y - 1);

        host.Press(top.X, top.Y);
        var held = Drawn(parts.Face);
        var label = Drawn(parts.Label);
        host.Release(top.X, top.Y);

        Assert.Equal(Theme.AccentPressed, held.Color);
        Assert.Equal(-Theme.PressDepth, held.Center.Y - resting.Y, 3);
        // The shadow is placed relative to the face. As the face sinks by PressDepth, the offset
        // shrinks by as much, so the edge itself stays where it was.
        Assert.Equal(-(Theme.EdgeDepth - Theme.PressDepth), held.Shadow!.Offset.Y, 3);
        Assert.Equal(held.Center.Y, label.Center.Y, 3);
        Assert.Equal(1, clicks);
        Assert.Equal(resting, Drawn(parts.Face).Center);
    }

    [Fact]
    public void A_button_that_cannot_be_used_lies_flat_greyed_and_dimmed()
    {
        var parts = Place(UiKit.TextButton("Ok", "OK"));
        parts.Button.Interactable = false;

        var item = Drawn(parts.Face);

        Assert.Null(item.Shadow);
        // The disabled colour and the tint multiply channel by channel, alpha included, so the
        // button is both greyed and more transparent.
        Assert.Equal((Theme.Disabled * Button.DisabledTint).A, item.Color.A, 4);
        Assert.Equal(Theme.Disabled.R * Button.DisabledTint.R, item.Color.R, 4);
    }

    /// <summary>
    /// Either condition is enough: a choice counts as chosen when its own button is switched off,
    /// when it is marked, or both.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    public void A_choice_reads_as_chosen_when_switched_off_or_marked(bool switchedOff, bool marked, bool chosen)
    {
        var parts = Place(UiKit.ChoiceButton("English", "English"));
        parts.Button.Interactable = !switchedOff;
        UiKit.MarkChosen(parts.Face, marked);

        var item = Drawn(parts.Face);
        // The tick may not exist on a choice that is not chosen, so a missing node counts as
        // hidden.
        var check = parts.Face.Children.OfType<RectNode>().FirstOrDefault(child => child.Name == "ChosenCheck");

        Assert.Equal(chosen, parts.Face.GetBehaviour<ButtonLook>()!.ShowsChosen);
        Assert.Equal(chosen, check?.ActiveSelf == true);
        // Chosen: full colour with a gold rim around it, never the greyed face.
        Assert.Equal(Theme.Accent, item.Color);
        Assert.Equal(chosen ? Theme.Gold : Theme.EdgeOf(Theme.Accent), item.Shadow!.Color);
        Assert.Equal(chosen ? Theme.ChosenRimWidth : 0f, item.Shadow.Spread);
    }

    [Fact]
    public void Destroying_a_chosen_choice_with_its_dialog_logs_no_warning()
    {
        var panel = new RectNode("Panel");
        host.Invoke(() => panel.SetParent(canvas));
        var parts = UiKit.ChoiceButton("English", "English");
        host.Invoke(() => parts.Face.SetParent(panel));
        // Marked before the frame runs, so the chosen look is in place when the panel is
        // destroyed.
        UiKit.MarkChosen(parts.Face, true);
        host.RunFrame();
        var warnings = new List<string>();
        // Added after the set-up, so just the warnings raised by the destruction are collected.
        using var sink = Romurica.Engine.Diagnostics.EngineLog.AddSink(entry =>
        {
            if (entry.Level >= Romurica.Engine.Diagnostics.LogLevel.Warning)
            {
                warnings.Add(entry.Message);
            }
        });

        host.Invoke(() => Node.Destroy(panel));
        host.RunFrame();

        Assert.True(parts.Face.IsDestroyed);
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_chosen_choice_ignores_presses()
    {
        var parts = Place(UiKit.ChoiceButton("English", "English"));
        parts.Button.Interactable = false;
        var clicks = 0;
        parts.Button.Click += _ => clicks++;

        host.Tap(parts.Face);

        Assert.Equal(0, clicks);
        // A held button is drawn below its layout centre; equal centres show that this one has not
        // sunk.
        Assert.Equal(Drawn(parts.Face).Center, parts.Face.WorldBounds.Center);
    }

    [Fact]
    public void A_choice_blocked_by_a_group_above_shows_as_unavailable_not_chosen()
    {
        var parts = Place(UiKit.ChoiceButton("English", "English"));
        // The button's own Interactable stays true here. Being blocked from above means
        // unavailable, whereas a choice switched off itself means chosen.
        host.Invoke(() => canvas.AddBehaviour(new Group { Interactable = false }));

        var item = Drawn(parts.Face);

        Assert.False(parts.Face.GetBehaviour<ButtonLook>()!.ShowsChosen);
        Assert.Null(item.Shadow);
        Assert.Equal((Theme.Disabled * Button.DisabledTint).A, item.Color.A, 4);
    }

    [Fact]
    public void A_dialog_panel_is_rounded_and_throws_a_shadow()
    {
        var parts = UiKit.DialogPanel("Dialog", 400);
        host.Invoke(() => parts.Root.SetParent(canvas));

        // The rim is the panel's parent and is the node that casts the shadow.
        var rim = Drawn(parts.Panel.Parent!);
        var panel = Drawn(parts.Panel);

        Assert.Equal(Theme.PanelCornerRadius, panel.CornerRadius);
        // The outer radius is larger by the rim's width, which keeps the rim equally wide round
        // the corners.
        Assert.Equal(Theme.PanelCornerRadius + Theme.RimWidth, rim.CornerRadius);
        Assert.NotNull(rim.Shadow);
        Assert.True(rim.Shadow.Offset.Y < 0);
    }
}
