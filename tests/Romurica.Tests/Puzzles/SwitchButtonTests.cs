/*
 * Tests the buttons that step through a list of values, and the up and down arrows that step them
 * both ways. Some tests open a real puzzle and use its buttons; others build single controls on
 * the picture layer with PuzzleLayout, Place or Spin. A step moves the index with wrap-around,
 * redraws the control, plays a sound and publishes Clicked, whereas setting Index only redraws.
 * The tests read the index, the drawn value, the recorded sounds and the published clicks to tell
 * these apart.
 */
using System.Numerics;
using R3;
using Romurica.Core;
using Romurica.Engine.Audio;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.Puzzles;
using Romurica.Services;

namespace Romurica.Tests.Puzzles;

/// <summary>Switch buttons and their spin arrows, pressed where they are on screen.</summary>
public sealed class SwitchButtonTests
{
    [Fact]
    public void Selecting_a_window_shows_its_arrows_which_step_both_ways_with_wrap_until_a_press_elsewhere()
    {
        var screen = new PuzzleScreen();
        screen.Open(State.Puzzle03);
        var up = screen.Find("Button1").FindDescendant("Up")!;
        Assert.False(up.ActiveSelf);

        screen.Tap("Button1");
        // The tap that selects the window is also a step, so it shows the arrows and moves the
        // value from unset to 1.
        Assert.True(up.ActiveSelf);
        // Selecting also makes the window the last of its siblings.
        Assert.Equal(screen.Root!.Children.Count - 1, screen.Find("Button1").SiblingIndex);
        Assert.Equal("1", screen.TextOf("Button1"));

        var arrowUp = (RectNode)up;
        var arrowDown = (RectNode)screen.Find("Button1").FindDescendant("Down")!;
        screen.Host.Tap(arrowUp);
        Assert.Equal("2", screen.TextOf("Button1"));
        screen.Host.Tap(arrowDown);
        screen.Host.Tap(arrowDown);
        // Two steps down from 2 pass 1 and reach index 0, the unset value.
        Assert.Equal(ValueLists.Unset, screen.TextOf("Button1"));

        // Backwards from the first value: the last one, "0".
        screen.Host.Tap(arrowDown);
        // The list has eleven entries, so one step back from index 0 lands on 10.
        Assert.Equal(10, screen.IndexOf("Button1"));
        Assert.True(up.ActiveSelf, "the arrows stay while they are being used");

        // A point near the lower edge of the picture, away from the windows, which takes the
        // selection from the button.
        screen.TapPicture(256, 490);
        Assert.False(up.ActiveSelf);
        Assert.False(arrowDown.ActiveSelf);
    }

    [Fact]
    public void Selecting_the_next_window_moves_the_arrows_to_it()
    {
        var screen = new PuzzleScreen();
        screen.Open(State.Puzzle05);
        screen.Tap("Button1");
        screen.Tap("Button2");

        // Only the selected window shows arrows: the second selection hides the first pair as it
        // shows its own.
        Assert.False(screen.Find("Button1").FindDescendant("Up")!.ActiveSelf);
        Assert.True(screen.Find("Button2").FindDescendant("Up")!.ActiveSelf);
    }

    [Fact]
    public void Steps_publish_after_the_redraw_and_a_single_value_still_publishes()
    {
        var screen = new PuzzleScreen();
        var single = PuzzleLayout.TextButton(screen.Layer, "Single", 256, 300, 80, PuzzleColors.Red, ["A"]);
        var many = PuzzleLayout.TextButton(screen.Layer, "Many", 100, 300, 80, PuzzleColors.Blue, ["–", "A", "B"]);
        screen.Host.RunFrame();
        var seen = new List<(ISwitchButton Button, string Text)>();
        // The text is read inside the handler. Publishing before the redraw would record the old
        // "–" for the second button instead of "A".
        using var a = single.Clicked.Subscribe(button => seen.Add((button, single.Text)));
        using var b = many.Clicked.Subscribe(button => seen.Add((button, many.Text)));

        screen.Host.Tap(single.ButtonText.ParentRectNode()!);
        screen.Host.Tap(many.ButtonText.ParentRectNode()!);

        Assert.Equal([(single, "A"), (many, "A")], seen);
        // With one value the step wraps from 0 to 0, yet it still counts as a click and makes a
        // sound.
        Assert.Equal(0, single.Index);
        Assert.Equal(2, screen.Sound.Sounds.Count);
    }

    [Fact]
    public void Each_kind_of_button_draws_its_value_when_tapped()
    {
        var screen = new PuzzleScreen();
        var pictures = new[] { new BlankTexture(4, 4, "first"), new BlankTexture(4, 4, "second") };
        var image = PuzzleLayout.ImageButton(screen.Layer, "Picture", 100, 300, 80, PuzzleColors.Brass, pictures);
        var dial = PuzzleLayout.AngleButton(screen.Layer, "Dial", 220, 300, 80, null, PuzzleColors.Pink, [0f, 270f]);
        // Tint and size buttons are put together by hand here, while the other two come from
        // PuzzleLayout. The two hand-made nodes are 100 wide and 120 apart, so neither tap can
        // land on the other.
        var tinted = Place(screen.Layer, "Tinted", -60, -200);
        var color = tinted.AddBehaviour(new SwitchButtonColor { ButtonImage = tinted, Colors = [Color.White, PuzzleColors.Green] });
        var sized = Place(screen.Layer, "Sized", 60, -200);
        var size = sized.AddBehaviour(new SwitchButtonSize { Button = sized, Sizes = [new(100, 100), new(140, 60)] });
        // Lets the new nodes go through a frame before they are tapped.
        screen.Host.RunFrame();

        screen.Host.Tap(image.ButtonImage.ParentRectNode()!);
        screen.Host.Tap(dial.Button);
        screen.Host.Tap(tinted);
        screen.Host.Tap(sized);

        // Compares the texture object itself, since both pictures have the same size.
        Assert.Same(pictures[1], image.ButtonImage.Texture);
        Assert.Equal(270f, dial.Button.WorldRotation);
        Assert.Equal(PuzzleColors.Green, tinted.Color);
        Assert.Equal(new Vector2(140, 60), sized.SizeDelta);
        Assert.All(new ISwitchButton[] { image, dial, color, size }, button => Assert.Equal(1, button.Index));
    }

    private static ImageNode Place(RectNode parent, string name, float x, float y)
    {
        var node = new ImageNode(name) { AnchoredPosition = new Vector2(x, y), SizeDelta = new Vector2(100, 100) };
        node.SetParent(parent);
        var button = node.AddBehaviour(new Button());
        // The switch button is looked up at click time, because the caller adds it only after this
        // method has returned. A node tapped without one would fail here.
        button.Click += _ => node.GetBehaviour<ISwitchButton>()!.OnClicked();
        return node;
    }

    [Fact]
    public void A_disabled_button_ignores_taps_and_arrows_but_its_index_can_still_be_set_silently()
    {
        var screen = new PuzzleScreen();
        screen.Open(State.Puzzle03);
        var button = screen.Find("Button1").GetBehaviour<SwitchButtonText>()!;
        var published = 0;
        using var subscription = button.Clicked.Subscribe(_ => published++);
        button.IsEnabled = false;

        screen.Tap("Button1");
        screen.Host.Tap((RectNode)screen.Find("Button1").FindDescendant("Up")!);
        // Called directly as well, so the refusal is tested in the button itself, whatever the two
        // taps above have hit.
        button.Next();
        button.Prev();
        Assert.Equal(0, button.Index);
        Assert.Empty(screen.Sound.Sounds);

        // Setting the index works while disabled and redraws the text, but it publishes no click
        // and so starts no check of the puzzle.
        button.Index = 4;
        Assert.Equal("4", button.Text);
        Assert.Equal(0, published);
        Assert.Empty(screen.Solved);
    }

    [Fact]
    public void Setting_the_current_index_leaves_the_control_alone_and_a_position_outside_the_list_is_refused()
    {
        var screen = new PuzzleScreen();
        screen.Open(State.Puzzle03);
        var button = screen.Find("Button2").GetBehaviour<SwitchButtonText>()!;
        // A text that no value would draw, so any redraw would overwrite it and be noticed.
        button.ButtonText.Text = "drawn by hand";

        button.Index = 0;
        Assert.Equal("drawn by hand", button.Text);

        // The two nearest positions outside 0 to 10. They are ignored: not wrapped, not clamped,
        // and no exception is thrown.
        button.Index = 11;
        button.Index = -1;
        Assert.Equal(0, button.Index);
        Assert.Equal("drawn by hand", button.Text);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Audios/Common/nothing-here")]
    public void A_sound_that_cannot_play_does_not_stop_the_step(string soundName)
    {
        var screen = new PuzzleScreen();
        // Replaces the recording mixer with a real one whose lookup finds no sound. It has to come
        // after the PuzzleScreen constructor, which resets the container, and before the screen
        // opens.
        DependencyContainer.Instance.Register(new SoundMixer(AudioMixer.Silent(() => TimeSpan.Zero), _ => null));
        screen.Open(State.Puzzle08);
        var button = screen.Find("Button2").GetBehaviour<SwitchButtonText>()!;
        button.ClickSoundName = soundName;
        var published = 0;
        using var subscription = button.Clicked.Subscribe(_ => published++);

        screen.Tap("Button2");

        // The step is complete without a sound: the index moves and the click is published once.
        Assert.Equal(1, button.Index);
        Assert.Equal(1, published);
    }

    [Fact]
    public void Reversed_arrows_step_the_other_way()
    {
        var screen = new PuzzleScreen();
        screen.Open(State.Puzzle08);
        var button = screen.Find("Button1").GetBehaviour<SwitchButtonText>()!;
        button.SetReversal(true);

        // Shows the arrows and steps from 0 to 1: reversal affects the arrows, not a tap on the
        // button itself.
        screen.Tap("Button1");
        screen.Host.Tap((RectNode)screen.Find("Button1").FindDescendant("Up")!);
        // Up now steps back, from 1 to 0, and Down below steps forward again.
        Assert.Equal(0, button.Index);
        screen.Host.Tap((RectNode)screen.Find("Button1").FindDescendant("Down")!);
        Assert.Equal(1, button.Index);
    }

    [Fact]
    public void Arrows_without_a_switch_button_do_nothing_and_fixed_arrows_keep_their_visibility()
    {
        var screen = new PuzzleScreen();
        var (lonely, lonelyUp, _) = Spin(screen.Layer, "Lonely", new Vector2(-200, 0), isFloating: true);
        var (fixedSpin, fixedUp, fixedDown) = Spin(screen.Layer, "Fixed", new Vector2(200, 0), isFloating: false);
        // Hidden beforehand, so that a selection which wrongly showed the fixed arrows would be
        // seen.
        fixedDown.Node.SetActive(false);
        screen.Host.RunFrame();

        // Selecting first shows the floating arrows, so the tap below has an arrow to land on.
        lonely.OnSelect();
        screen.Host.Tap((RectNode)lonelyUp.Node);
        Assert.Null(lonely.SwitchButton);
        Assert.Empty(screen.Sound.Sounds);

        fixedSpin.OnSelect();
        Assert.False(fixedDown.Node.ActiveSelf);
        fixedSpin.OnDeselect(null);
        // Up was visible from the start and must stay so after the selection is lost.
        Assert.True(fixedUp.Node.ActiveSelf);
    }

    private static (FloatingSpinButton Spin, Button Up, Button Down) Spin(RectNode parent, string name, Vector2 at, bool isFloating)
    {
        // Builds the smallest tree the arrows need: a holder with the main button, a Spin node
        // below it, and the two arrows below that. The holder gets no switch button, which is the
        // case the test is about.
        var holder = new ImageNode(name) { AnchoredPosition = at };
        holder.SetParent(parent);
        var main = holder.AddBehaviour(new Button());
        var spinNode = new RectNode("Spin");
        spinNode.SetParent(holder);
        Button Arrow(string arrowName, float dy)
        {
            var arrow = new ImageNode(arrowName) { AnchoredPosition = new Vector2(0, dy), SizeDelta = new Vector2(60, 40) };
            arrow.SetParent(spinNode);
            return arrow.AddBehaviour(new Button());
        }
        var up = Arrow("Up", 90);
        var down = Arrow("Down", -90);
        var spin = spinNode.AddBehaviour(new FloatingSpinButton { MainButton = main, UpButton = up, DownButton = down, IsFloating = isFloating });
        // The arrows do not call the spin by themselves in this hand-built tree, so their clicks
        // are wired here.
        up.Click += _ => spin.OnUpClicked();
        down.Click += _ => spin.OnDownClicked();
        return (spin, up, down);
    }
}
