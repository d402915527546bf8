using Romurica.Core;
using Romurica.Dialogs;
using Romurica.Model;
using Romurica.Pages;
using Romurica.Resources;

namespace Romurica.Tests.Pages;

/// <summary>A page nobody touches draws nothing, nor does a change nobody can see: the host skips drawing and presenting until something on screen changes.</summary>
public sealed class StillPageTests
{
    /// <summary>
    /// In frames: 180 are three seconds at 60 Hz.
    /// </summary>
    private const int Stretch = 180;

    [Fact]
    public void The_title_and_the_game_page_draw_no_frame_while_nothing_moves()
    {
        var game = new PagesFixture();
        GamePageLayout.RegisterTemplates(game.Host.Templates);
        var title = game.Show<TitlePage>(PrefabNames.TitlePage);
        Assert.True(game.RunWithWorkersUntil(() => game.Resources.IsLoadCompleted), "the pictures never finished loading");
        game.Host.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(0, FramesDrawnOver(game, Stretch));

        game.Tap(title, "NewGameButton");
        Assert.True(game.RunWithWorkersUntil(() => game.Current is OpeningPage && game.View.IsInteractable, 600), "no opening page");
        game.Host.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(0, FramesDrawnOver(game, Stretch));

        game.Host.RunFrame();
        game.Tap(game.Current!, "NextButton");
        Assert.True(game.Host.RunUntil(() => game.Current is GamePage && game.View.IsInteractable, 600), "no game page");
        var page = (GamePage)game.Current!;

        // The first message opens over the north wall, where the cat's clip plays: hidden under the dialog,
        // its new pictures draw nothing.
        game.Host.Advance(TimeSpan.FromSeconds(1));
        Assert.True(game.TopDialog is MessageDialog { IsActiveAndEnabled: true }, "no message over the game page");
        Assert.Equal(AnimationType.Sleep, game.Model.CurrentAnimation);
        Assert.Equal(0, FramesDrawnOver(game, Stretch));
        CloseMessages(game);

        // Facing north the cat sleeps: the clip redraws once per picture it changes to, not every frame.
        var clip = game.Resources.Animations[AnimationType.Sleep]!;
        var changes = PictureChangesOver(clip, Stretch);
        Assert.InRange(changes, 1, Stretch / 4);
        Assert.InRange(FramesDrawnOver(game, Stretch), changes - 1, changes + 1);

        // The east wall has nothing moving.
        game.Tap(page, "RightButton");
        Assert.True(game.Host.RunUntil(() => game.Model.CurrentDirection == Direction.East && page.IsInteractable && !page.Fade.ActiveSelf, 300), "no turn");
        CloseMessages(game);
        Assert.Equal(0, FramesDrawnOver(game, Stretch));
    }

    [Fact]
    public void A_still_title_and_a_still_wall_make_no_garbage_from_tick_to_tick()
    {
        var game = new PagesFixture();
        GamePageLayout.RegisterTemplates(game.Host.Templates);
        var title = game.Show<TitlePage>(PrefabNames.TitlePage);
        Assert.True(game.RunWithWorkersUntil(() => game.Resources.IsLoadCompleted), "the pictures never finished loading");
        game.Host.Advance(TimeSpan.FromSeconds(1));
        // Garbage made every tick fills the collector's budget, so a page nobody touches grows until a collection.
        Assert.InRange(BytesMadeOver(game, Stretch) / Stretch, 0, 16);

        game.Tap(title, "NewGameButton");
        Assert.True(game.RunWithWorkersUntil(() => game.Current is OpeningPage && game.View.IsInteractable, 600), "no opening page");
        game.Host.RunFrame();
        game.Tap(game.Current!, "NextButton");
        Assert.True(game.Host.RunUntil(() => game.Current is GamePage && game.View.IsInteractable, 600), "no game page");
        CloseMessages(game);
        game.Tap(game.Current!, "RightButton");
        Assert.True(game.Host.RunUntil(() => game.Model.CurrentDirection == Direction.East && game.View.IsInteractable, 300), "no turn");
        CloseMessages(game);
        game.Host.Advance(TimeSpan.FromSeconds(1));
        Assert.InRange(BytesMadeOver(game, Stretch) / Stretch, 0, 16);
    }

    // With the loop made current, as the desktop host makes it for good, so its frames need not set it each time.
    private static long BytesMadeOver(PagesFixture game, int frames)
    {
        var bytes = 0L;
        game.Host.Runtime.Loop.Invoke(() =>
        {
            game.Host.RunFrame();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                game.Host.RunFrame();
            }
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        });
        return bytes;
    }

    private static void CloseMessages(PagesFixture game)
    {
        for (var frame = 0; frame < 180; frame++)
        {
            if (game.TopDialog is { } dialog && dialog.IsActiveAndEnabled)
            {
                game.Tap(dialog, "CloseButton");
                // Restarts the wait, so the method returns only after a full quiet stretch and
                // also catches a message that opens after another closes.
                frame = 0;
            }
            game.Host.RunFrame();
        }
    }

    // How often a looping clip shows a new picture over a stretch of 60 Hz frames.
    private static int PictureChangesOver(AnimationClip clip, int frames)
    {
        var changes = 0;
        for (var i = 1; i <= frames; i++)
        {
            // Frame numbers become whole milliseconds by integer division: frames 1, 2 and 3 fall
            // at 16, 33 and 50.
            if (clip.FrameAt(i * 1000L / 60) != clip.FrameAt((i - 1) * 1000L / 60))
            {
                changes++;
            }
        }
        return changes;
    }

    private static int FramesDrawnOver(PagesFixture game, int frames)
    {
        var before = game.Host.Renderer.FramesDrawn;
        for (var i = 0; i < frames; i++)
        {
            game.Host.RunFrame();
        }
        return game.Host.Renderer.FramesDrawn - before;
    }
}
