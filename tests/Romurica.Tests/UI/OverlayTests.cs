/*
 * Checks the tap effect that a press leaves on the overlay layer: where it appears, how it grows
 * and fades, and that it neither depends on page input nor catches presses. The tests find effects
 * through the Effects helper, which lists the living rectangles under OverlayLayer in child order,
 * and move time on with Host.Advance. Two more tests cover the conversion of colour channels and
 * the drawing order of the main canvas and the overlay.
 */
using System.Numerics;
using Romurica.Engine.Graphics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;
using Romurica.UI;

namespace Romurica.Tests.UI;

public sealed class OverlayTests
{
    [Fact]
    public void A_press_during_a_blocking_page_change_still_shows_a_tap_effect()
    {
        var shell = new ShellFixture();
        shell.NavigateAndSettle(ShellFixture.PageA);
        shell.Navigate(ShellFixture.PageB, fade: true, showInterstitial: false);
        shell.Host.RunFrame();
        // Confirms the precondition: one frame into the fade the page change is blocking input, so
        // the tap below really falls into that time.
        Assert.False(shell.View.IsInteractable);

        shell.Host.Tap(100, 200);

        var effect = Assert.Single(Effects(shell));
        Assert.Equal(new Vector2(100, 200), effect.WorldBounds.Center, new Near());
    }

    [Fact]
    public void Two_quick_presses_show_two_effects_each_where_it_was_pressed_and_both_go_after_a_second()
    {
        var shell = new ShellFixture(1080, 1920);

        shell.Host.Tap(100, 200);
        shell.Host.Tap(900, 1700);

        var effects = Effects(shell);
        Assert.Equal(2, effects.Count);
        // Effects come in the order of the presses, since a later one is added behind the earlier
        // one in the child list.
        Assert.Equal(new Vector2(100, 200), effects[0].WorldBounds.Center, new Near());
        Assert.Equal(new Vector2(900, 1700), effects[1].WorldBounds.Center, new Near());

        shell.Host.Advance(TimeSpan.FromSeconds(1));
        Assert.Empty(Effects(shell));
    }

    [Fact]
    public void The_effect_grows_to_full_size_in_a_tenth_and_fades_out_in_the_next()
    {
        var shell = new ShellFixture();
        shell.Host.Tap(360, 640);
        var node = Effects(shell)[0];
        var effect = node.GetBehaviour<TapEffect>()!;
        // Read straight after the tap, before time is advanced: the effect starts small but fully
        // opaque, so growing and fading do not overlap.
        Assert.True(node.Scale.X < 0.5f);
        Assert.Equal(1f, effect.Opacity);

        shell.Host.Advance(TimeSpan.FromSeconds(0.1));
        Assert.Equal(Vector2.One, node.Scale);
        Assert.Equal(1f, effect.Opacity);

        shell.Host.Advance(TimeSpan.FromSeconds(0.1));
        Assert.Equal(0f, effect.Opacity);
        Assert.All(node.SelfAndDescendants().OfType<GraphicNode>(), graphic => Assert.Equal(0f, graphic.Color.A));
        // Being invisible does not end the effect. At 0.2 seconds the node still exists, and by
        // one second it is gone, as the test above checks.
        Assert.False(node.IsDestroyed);
    }

    [Fact]
    public void A_tap_effect_catches_no_presses_so_a_button_under_it_still_clicks()
    {
        var shell = new ShellFixture();
        var dialog = shell.Open(ShellFixture.Dialog);
        var ok = ((RectNode)shell.ViewportChildren[^1].GetBehaviour<TestDialog>()!.Ok.Node).WorldBounds.Center;

        // Pressed on the button and released off it: no click, but a twinkle now lies over the button.
        shell.Host.Press(ok.X, ok.Y);
        shell.Host.Release(5, 5);
        Assert.False(dialog.IsCompleted);
        Assert.NotEmpty(Effects(shell));

        // The twinkle now covers the button's centre. If it were a raycast target it would take
        // this tap and the dialog would stay open.
        shell.Host.Tap(ok.X, ok.Y);

        Assert.Equal(1, ShellFixture.ResultOf(dialog));
    }

    /// <summary>
    /// Channels are cut, not rounded: 0.5 * 255 = 127.5 gives 127, and 0.999 * 255 = 254.7 gives
    /// 254, where rounding would give 128 and 255. The colour's own alpha of 0.1 is ignored in
    /// favour of the argument.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0.25f, 200, 255, 127, 63, 200)]
    [InlineData(0.999f, 0f, 0.0039f, 255, 254, 0, 0, 255)]
    public void Create_color_truncates_each_channel_and_takes_the_opacity_given(
        float r, float g, float b, byte alpha, byte er, byte eg, byte eb, byte ea)
    {
        Assert.Equal(new Color32(er, eg, eb, ea), TapEffect.CreateColor(new Color(r, g, b, 0.1f), alpha));
    }

    [Fact]
    public void A_plain_graphic_draws_its_rectangle_in_its_colour_and_the_overlay_sits_on_top()
    {
        var shell = new ShellFixture();
        var plain = new DummyGraphic("Plain") { Color = Color.FromBytes(16, 16, 16, 128), SizeDelta = new Vector2(100, 50) };
        shell.Host.Invoke(() => plain.SetParent(shell.View.Viewport));
        shell.Host.Tap(360, 640);

        // Items are in drawing order, so a higher index lies on top. If no effect had been drawn,
        // FindLastIndex would return -1 and the last check would fail as well.
        var items = shell.Host.Renderer.Last!.Items;
        var drawn = Assert.Single(items, item => item.Node == plain);
        Assert.Equal(DrawKind.Rectangle, drawn.Kind);
        Assert.Equal(plain.Color, drawn.Color);
        // The tap effect is drawn after everything of the main canvas.
        Assert.True(items.ToList().FindLastIndex(item => item.Node.GetBehaviourInParent<TapEffect>() is not null) > items.ToList().IndexOf(drawn));
    }

    private static List<RectNode> Effects(ShellFixture shell) =>
        [.. shell.Host.Scenes.ActiveScene.Find("OverlayLayer")!.Children.OfType<RectNode>().Where(n => !n.IsDestroyed)];

    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) < 0.5f;

        public int GetHashCode(Vector2 obj) => 0;
    }
}
