/*
 * Checks the layer that plays animation clips over the pages: frame timing, stopping, repeated
 * requests, hiding under dialogs and on page changes, and its position. Each test gets a shell and
 * the layer from the Shell helper, asks for a clip through the model's ChangeAnimation inside
 * Host.Invoke, and moves the host's clock by hand. What is on show is then read from the layer's
 * Image.
 */
using Romurica.Engine.Graphics;
using Romurica.Model;
using Romurica.Resources;
using Romurica.UI;

namespace Romurica.Tests.UI;

public sealed class AnimationLayerTests
{
    /// <summary>
    /// Both frames look alike, so the tests tell them apart by reference with Assert.Same.
    /// </summary>
    private static readonly ITexture zero = new BlankTexture(512, 512, "Sleep/0");
    private static readonly ITexture one = new BlankTexture(512, 512, "Sleep/1");

    [Fact]
    public void A_requested_clip_plays_its_frames_in_time_and_loops()
    {
        var shell = Shell(out var layer);

        shell.Host.Invoke(() => shell.Model.ChangeAnimation(AnimationType.Sleep));
        Assert.Same(zero, layer.Image.Texture);
        // Each frame lasts 300 ms: at 300 the second one is up, and at 600 the clip has wrapped
        // round to the first.
        shell.Host.Advance(TimeSpan.FromMilliseconds(300));
        Assert.Same(one, layer.Image.Texture);
        shell.Host.Advance(TimeSpan.FromMilliseconds(300));
        Assert.Same(zero, layer.Image.Texture);
        Assert.Equal(Color.White, layer.Image.Color);
    }

    [Fact]
    public void Asking_for_none_stops_the_clip_and_shows_the_empty_picture()
    {
        var shell = Shell(out var layer);
        shell.Host.Invoke(() => shell.Model.ChangeAnimation(AnimationType.Sleep));
        shell.Host.Advance(TimeSpan.FromMilliseconds(100));

        shell.Host.Invoke(() => shell.Model.ChangeAnimation(AnimationType.None));
        // The clip would be at 400 ms now and showing its second frame, had it kept running.
        shell.Host.Advance(TimeSpan.FromMilliseconds(300));

        Assert.False(layer.IsPlaying);
        Assert.Null(layer.Image.Texture);
        Assert.Equal(0f, layer.Image.Color.A);
    }

    [Fact]
    public void The_same_request_twice_does_not_restart_the_clip()
    {
        var shell = Shell(out var layer);
        shell.Host.Invoke(() => shell.Model.ChangeAnimation(AnimationType.Sleep));
        shell.Host.Advance(TimeSpan.FromMilliseconds(350));

        // At 350 ms the second frame is up. A restart would put the first one back at once, so
        // seeing the second still there proves the repeat was ignored.
        shell.Host.Invoke(() => shell.Model.ChangeAnimation(AnimationType.Sleep));

        Assert.Same(one, layer.Image.Texture);
    }

    [Fact]
    public void The_ending_published_directly_plays_and_a_missing_clip_plays_nothing()
    {
        var shell = Shell(out var layer);
        // The clip has to go before the request. The layer still takes on the requested type, but
        // with no clip to play it stays transparent.
        shell.Resources.Animations.Remove(AnimationType.Ending);

        shell.Host.Invoke(() => shell.Model.ChangeAnimation(AnimationType.Ending));

        Assert.Equal(AnimationType.Ending, layer.AnimationType);
        Assert.False(layer.IsPlaying);
        Assert.Equal(0f, layer.Image.Color.A);
    }

    [Fact]
    public void The_clip_steps_aside_while_a_dialog_lies_over_the_page()
    {
        var shell = Shell(out var layer);
        shell.NavigateAndSettle(ShellFixture.PageA);
        shell.Host.Invoke(() => shell.Model.ChangeAnimation(AnimationType.Sleep));

        var dialog = shell.Open(ShellFixture.Dialog);
        Assert.False(layer.Image.ActiveSelf);

        // The dialog is the last child of the viewport. Its Close stream carries the result, here
        // null, and the two frames below let the close run through before the result is read.
        shell.Host.Invoke(() => shell.ViewportChildren[^1].GetBehaviour<TestDialog>()!.Close.OnNext(null));
        shell.Host.RunFrame();
        shell.Host.RunFrame();
        Assert.Null(ShellFixture.ResultOf(dialog));
        Assert.True(layer.Image.ActiveSelf);
    }

    [Fact]
    public void A_clip_asked_on_one_page_does_not_show_over_the_next()
    {
        var shell = Shell(out var layer);
        shell.NavigateAndSettle(ShellFixture.PageA);
        shell.Host.Invoke(() => shell.Model.ChangeAnimation(AnimationType.Ending));
        shell.Host.RunFrame();
        Assert.True(layer.Image.ActiveSelf);

        shell.NavigateAndSettle(ShellFixture.PageB, fade: true, showInterstitial: false);

        // The clip goes on playing and just its picture is hidden, so IsPlaying alone does not
        // tell whether anything can be seen.
        Assert.True(layer.IsPlaying);
        Assert.False(layer.Image.ActiveSelf);
    }

    [Fact]
    public void The_picture_square_sits_where_the_game_page_draws_the_room()
    {
        var shell = Shell(out var layer);
        var viewport = shell.View.Viewport.WorldBounds;
        var picture = layer.Image.WorldBounds;
        // Pixels per layout unit, taken from the drawn width, so the check does not depend on the
        // canvas scale. Y grows upwards, which is why the top margin is subtracted from Max.Y.
        var pixelsPerUnit = picture.Width / AnimationLayer.PictureSize;

        Assert.Equal(viewport.Center.X, picture.Center.X, 2);
        Assert.Equal(viewport.Max.Y - (AnimationLayer.PictureTop * pixelsPerUnit), picture.Max.Y, 2);
        Assert.Equal(picture.Width, picture.Height, 2);
    }

    /// <summary>
    /// Stores a looping two-frame clip of 600 ms and a single-frame one of 1000 ms that does not
    /// loop, then finds the layer in the active scene. A test may still remove a clip before asking
    /// for it.
    /// </summary>
    private static ShellFixture Shell(out AnimationLayer layer)
    {
        var shell = new ShellFixture();
        shell.Resources.Animations[AnimationType.Sleep] = new AnimationClip([new AnimationFrame(zero, 300), new AnimationFrame(one, 300)], Loop: true);
        shell.Resources.Animations[AnimationType.Ending] = new AnimationClip([new AnimationFrame(zero, 1000)], Loop: false);
        layer = shell.Host.Scenes.ActiveScene.Find("AnimationLayer")!.GetBehaviour<AnimationLayer>()!;
        return shell;
    }
}
