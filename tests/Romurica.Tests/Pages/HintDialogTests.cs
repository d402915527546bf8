/*
 * Checks the hint dialog on a PagesFixture: which pictures it lists, how a locked one is unlocked
 * by a video or without one, and how hint messages are counted. Each test sets the save data and
 * the advertising or network doubles first, opens the dialog, taps its buttons and reads the top
 * dialog, the save data and the sounds. Several tests also watch View.IsInteractable, because the
 * unlocking routine blocks input for part of its course and must give it back at the end. A frame
 * is run after many taps so that the waiting routine can go on.
 */
using Romurica.Core;
using Romurica.Dialogs;
using Romurica.Engine.Graphics;
using Romurica.Model;

namespace Romurica.Tests.Pages;

public sealed class HintDialogTests
{
    [Fact]
    public void ANewGameListsOneLockedPictureAndLaterTheUnveiledOneComesBeforeThoseUnlocked()
    {
        var rig = new PagesFixture();
        rig.Open(PrefabNames.HintDialog);
        var first = rig.Top<HintDialog>()!;
        var only = Assert.Single(first.HintButtons);
        Assert.Equal(HintImage.HintPuzzle01, only.Hint);
        Assert.False(only.IsUnlocked);
        Assert.True(only.Node.FindDescendant("Locked")!.ActiveSelf);
        rig.Tap(first, "CloseButton");
        rig.Host.RunFrame();
        Assert.Contains(AudioNames.Close, rig.Sound.Names);

        rig.Data.UnlockHints.Add(HintImage.HintPuzzle01);
        // With the first three puzzles solved, the picture for the fourth is the one offered.
        // Pictures 02 and 03 were never unlocked, so they are not listed, while the unlocked 01
        // follows the new one.
        foreach (var puzzle in new[] { Puzzle.Puzzle01, Puzzle.Puzzle02, Puzzle.Puzzle03 })
        {
            rig.Data.SetSolved(puzzle, true);
        }
        rig.Open(PrefabNames.HintDialog);
        var later = rig.Top<HintDialog>()!;
        Assert.Equal([HintImage.HintPuzzle04, HintImage.HintPuzzle01], later.HintButtons.Select(button => button.Hint));
        Assert.Equal([false, true], later.HintButtons.Select(button => button.IsUnlocked));
    }

    [Fact]
    public void TheFirstLockedTapAsksAboutTheVideoAndNoEndsIt()
    {
        var rig = new PagesFixture();
        rig.Advertising.VideoReady = true;
        var button = OpenWithOneButton(rig);

        rig.Host.Tap(button.Node as Engine.Nodes.RectNode ?? throw new InvalidOperationException());
        var question = rig.Top<MessageDialog>()!;
        Assert.Equal(rig.Text(LocalizeResource.MovieAdInstruction), PagesFixture.TextOf(question.Node, "Message"));
        Assert.True(rig.View.IsInteractable, "a question with options is asked with input on");

        // OptionButton1 is the refusal and OptionButton0, used in the next test, the consent.
        rig.Tap(question, "OptionButton1");
        rig.Host.RunFrame();
        // Running is the task started by the tap on the picture; a refusal has to end it normally,
        // not leave it waiting or faulted.
        Assert.True(button.Running!.IsCompletedSuccessfully);
        Assert.Equal(0, rig.Advertising.Videos);
        Assert.Empty(rig.Data.UnlockHints);
        Assert.True(rig.View.IsInteractable);
        Assert.IsType<HintDialog>(rig.TopDialog);
    }

    [Fact]
    public void YesWithAVideoReadyUnlocksOnTheRewardPlaysTheHintSoundAndShowsThePicture()
    {
        var rig = new PagesFixture();
        rig.Advertising.VideoReady = true;
        // The texture is registered before the dialog opens, so the checks below can compare by
        // reference that this very picture is shown in the preview and later on the button.
        var picture = new BlankTexture(4, 4, "Textures/Hints/HintPuzzle01");
        rig.Resources.HintImages[HintImage.HintPuzzle01] = picture;
        var button = OpenWithOneButton(rig);

        rig.Host.Tap((Engine.Nodes.RectNode)button.Node);
        rig.Tap(rig.TopDialog!, "OptionButton0");
        rig.Host.RunFrame();
        Assert.Equal(1, rig.Advertising.Videos);
        Assert.Equal([HintImage.HintPuzzle01], rig.Data.UnlockHints);
        // The unlocked hint must also have reached the preference store, not just the list in
        // memory.
        Assert.Contains("1", rig.Store.GetString(Romurica.Save.DataModel.UnlockHintsKey, ""), StringComparison.Ordinal);
        Assert.Contains(AudioNames.Hint, rig.Sound.Names);
        var image = rig.Top<ImageDialog>()!;
        Assert.Same(picture, image.Preview.Texture);
        Assert.False(rig.View.IsInteractable, "the picture is shown with input still blocked");

        rig.Tap(image, "CloseButton");
        rig.Host.RunFrame();
        // The button turns to its unlocked look, with the real picture, and input returns once the
        // preview is closed.
        Assert.True(button.IsUnlocked);
        Assert.Same(picture, button.Node.FindDescendant("Image") is Engine.Nodes.RawImageNode raw ? raw.Texture : null);
        Assert.True(rig.View.IsInteractable);
    }

    [Fact]
    public void OnceOnePictureIsUnlockedAnotherShowsTheVideoWithoutAskingAndAMissedRewardUnlocksNothing()
    {
        var rig = new PagesFixture();
        rig.Advertising.VideoReady = true;
        rig.Advertising.VideoRewards = false;
        // Any hint already unlocked is enough to skip the question, so this one is a different
        // picture from the one tapped.
        rig.Data.UnlockHints.Add(HintImage.HintPuzzle05);
        rig.Open(PrefabNames.HintDialog);
        var dialog = rig.Top<HintDialog>()!;
        var locked = dialog.HintButtons.Single(button => button.Hint == HintImage.HintPuzzle01);

        rig.Host.Tap((Engine.Nodes.RectNode)locked.Node);
        rig.Host.RunFrame();
        // The video was shown once but gave no reward: no picture dialog opens, the list of
        // unlocked hints is unchanged and input is back.
        Assert.Equal(1, rig.Advertising.Videos);
        Assert.Same(dialog, rig.TopDialog);
        Assert.Equal([HintImage.HintPuzzle05], rig.Data.UnlockHints);
        Assert.True(rig.View.IsInteractable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutAVideoTheReachabilityDecides(bool online)
    {
        var rig = new PagesFixture();
        rig.Platform.IsInternetReachable = online;
        // An earlier unlock skips the question, so the tap leads straight to the message about the
        // missing video.
        rig.Data.UnlockHints.Add(HintImage.HintPuzzle05);
        rig.Open(PrefabNames.HintDialog);
        var dialog = rig.Top<HintDialog>()!;
        var locked = dialog.HintButtons.Single(button => button.Hint == HintImage.HintPuzzle01);

        rig.Host.Tap((Engine.Nodes.RectNode)locked.Node);
        var message = rig.Top<MessageDialog>()!;
        // Online the message says that no video was found, and the hint is granted anyway after it
        // is closed. Offline it says that videos cannot be played, and nothing is unlocked.
        var expected = online ? LocalizeResource.MovieNotFound : LocalizeResource.CanNotPlayMovieOffline;
        Assert.Equal(rig.Text(expected), PagesFixture.TextOf(message.Node, "Message"));
        Assert.False(rig.View.IsInteractable);

        // Closed through its own control while input stays blocked.
        rig.Tap(message, "CloseButton");
        // The unlock follows the closing after a short wait: at 250 ms the hint sound has not
        // played, and at 250 + 100 = 350 ms it has. Offline the same time passes to show that
        // nothing comes late.
        rig.Host.Advance(TimeSpan.FromMilliseconds(250));
        Assert.DoesNotContain(AudioNames.Hint, rig.Sound.Names);
        rig.Host.Advance(TimeSpan.FromMilliseconds(100));
        Assert.Equal(0, rig.Advertising.Videos);
        if (online)
        {
            Assert.Contains(HintImage.HintPuzzle01, rig.Data.UnlockHints);
            Assert.Contains(AudioNames.Hint, rig.Sound.Names);
            Assert.IsType<ImageDialog>(rig.TopDialog);
        }
        else
        {
            Assert.DoesNotContain(HintImage.HintPuzzle01, rig.Data.UnlockHints);
            Assert.Same(dialog, rig.TopDialog);
            Assert.True(rig.View.IsInteractable);
        }
    }

    [Fact]
    public void TheMessageHintCountsEveryHintButTheNeedToLookAroundAndEachOnlyOnce()
    {
        var rig = new PagesFixture();
        rig.Open(PrefabNames.HintDialog);
        var dialog = rig.Top<HintDialog>()!;

        rig.Tap(dialog, "SeeHintMessageButton");
        Assert.Contains(AudioNames.Meow2, rig.Sound.Names);
        Assert.Equal(rig.Text(LocalizeResource.HintNeedMove), PagesFixture.TextOf(rig.TopDialog!.Node, "Message"));
        // The advice to look around is shown but not recorded, so it does not add to the hints
        // used.
        Assert.Empty(rig.Data.ConfirmHints);
        rig.Tap(rig.TopDialog!, "CloseButton");
        rig.Host.RunFrame();
        Assert.True(rig.View.IsInteractable);

        // The puzzles are solved while the dialog stays open, so the next tap shows that the
        // message is chosen at the tap and not when the dialog opened.
        foreach (var puzzle in new[] { Puzzle.Puzzle01, Puzzle.Puzzle02, Puzzle.Puzzle03 })
        {
            rig.Data.SetSolved(puzzle, true);
        }
        // The same hint is read twice, and the list must still hold it once.
        for (var i = 0; i < 2; i++)
        {
            rig.Tap(dialog, "SeeHintMessageButton");
            Assert.Equal(rig.Text(LocalizeResource.HintPuzzle04), PagesFixture.TextOf(rig.TopDialog!.Node, "Message"));
            rig.Tap(rig.TopDialog!, "CloseButton");
            rig.Host.RunFrame();
        }
        Assert.Equal([LocalizeResource.HintPuzzle04], rig.Data.ConfirmHints);
        Assert.True(rig.View.IsInteractable);
    }

    /// <summary>
    /// Needs save data for which the dialog lists exactly one picture, as in a new game;
    /// Assert.Single fails otherwise.
    /// </summary>
    private static HintImageButton OpenWithOneButton(PagesFixture rig)
    {
        rig.Open(PrefabNames.HintDialog);
        return Assert.Single(rig.Top<HintDialog>()!.HintButtons);
    }
}
