/*
 * Follows a memo from the camera dialog into the save data and on to the memo dialog's preview.
 * OpenCamera and TakeMemo drive CaptureDialog, which stores the layers of the current view in
 * Data.Memos, a ring of seven slots with Data.MemoIndex as the count within it. MemoDialog then
 * selects the newest slot and draws its layers. Tests that compare layers call NameEveryLayer
 * first, because the texture's name is how a drawn layer is recognised.
 */
using Romurica.Core;
using Romurica.Dialogs;
using Romurica.Engine.Graphics;
using Romurica.Model;

namespace Romurica.Tests.Pages;

public sealed class MemoTests
{
    // Eight views with distinct base pictures, so each memo can be told from the others.
    private static readonly State[] views =
    [
        State.Zoom02, State.Zoom03, State.Zoom04, State.Zoom05, State.Zoom06, State.Zoom08, State.Zoom09, State.Zoom10,
    ];

    /// <summary>
    /// Timeline from opening: at 100 ms the shutter is partly closed, at 1400 ms the animation is
    /// gone, and at 100 + 1300 + 1100 = 2500 ms the instruction is up. The controls stay hidden
    /// until that instruction is closed.
    /// </summary>
    [Fact]
    public void TheShutterRunsBeforeTheControlsAndTheInstructionComesOnceASecondAfterTheFirst()
    {
        var rig = new PagesFixture();
        var capture = OpenCamera(rig);
        Assert.Equal([AudioNames.Camera], rig.Sound.Names);
        Assert.False(capture.UI.ActiveSelf);
        Assert.True(capture.Animation.ActiveSelf);
        rig.Host.Advance(TimeSpan.FromMilliseconds(100));
        Assert.True(capture.Top.Scale.Y is > 0.5f and < 1f);
        rig.Host.Advance(TimeSpan.FromMilliseconds(1300));
        Assert.False(capture.Animation.ActiveSelf);
        Assert.Equal(System.Numerics.Vector2.Zero, capture.Top.Scale);
        Assert.Null(rig.Top<MessageDialog>());

        // At 1400 ms there was no message yet, so this step brackets the one-second pause between
        // the end of the shutter and the instruction.
        rig.Host.Advance(TimeSpan.FromMilliseconds(1100));
        var instruction = rig.Top<MessageDialog>()!;
        Assert.Equal(rig.Text(LocalizeResource.CameraInstruction), PagesFixture.TextOf(instruction.Node, "Message"));
        Assert.False(capture.UI.ActiveSelf);
        rig.Tap(instruction, "CloseButton");
        rig.Host.RunFrame();
        Assert.True(capture.UI.ActiveSelf);
        Assert.True(rig.Data.SeeCameraInstruction);

        // Closing without a memo keeps nothing and sounds the close once.
        rig.Tap(capture, "CloseButton");
        rig.Host.RunFrame();
        Assert.Empty(rig.Data.Memos);
        // Two CloseButtons were tapped, the instruction's and the camera's, but a message closes
        // silently, so one close sound is expected.
        Assert.Single(rig.Sound.Names, name => name == AudioNames.Close);

        // The instruction is now marked as seen, so after three seconds, longer than the first run
        // needed, the controls are there without a message.
        var again = OpenCamera(rig);
        rig.Host.Advance(TimeSpan.FromSeconds(3));
        Assert.True(again.UI.ActiveSelf);
        Assert.Null(rig.Top<MessageDialog>());
    }

    [Fact]
    public void TheEighthMemoReplacesTheOldestAndTheMemoDialogOpensOnTheNewest()
    {
        var rig = new PagesFixture();
        NameEveryLayer(rig);
        // Without this the camera would bring up its instruction and hold back the controls that
        // TakeMemo needs.
        rig.Data.SeeCameraInstruction = true;
        for (var i = 0; i < 3; i++)
        {
            TakeMemo(rig, views[i]);
        }
        // MemoIndex is where the next memo goes, so after three memos it is 3 and the newest sits
        // in slot 2.
        Assert.Equal(3, rig.Data.MemoIndex);
        rig.Open(PrefabNames.MemoDialog);
        var three = rig.Top<MemoDialog>()!;
        Assert.Equal([true, true, true, false, false, false, false], three.Items.Select(item => item.IsExists));
        Assert.Equal(2, Selected(three));
        rig.Tap(three, "CloseButton");
        rig.Host.RunFrame();

        for (var i = 3; i < views.Length; i++)
        {
            TakeMemo(rig, views[i]);
        }
        // Eight memos in seven slots wrap round: the eighth overwrites slot 0 and MemoIndex
        // becomes 1. Slot 1 still holds the second view, which shows that one memo was replaced
        // and the rest left alone.
        Assert.Equal(1, rig.Data.MemoIndex);
        Assert.Equal(7, rig.Data.Memos.Count);
        Assert.Equal(rig.Model.States[views[7]].GetImages(), rig.Data.Memos[0]);
        Assert.Equal(rig.Model.States[views[1]].GetImages(), rig.Data.Memos[1]);

        rig.Open(PrefabNames.MemoDialog);
        var memo = rig.Top<MemoDialog>()!;
        Assert.All(memo.Items, item => Assert.True(item.IsExists));
        // The newest memo is now in slot 0, one before MemoIndex, so selection follows age and not
        // the highest slot.
        Assert.Equal(0, Selected(memo));
        Assert.Equal(rig.Data.Memos[0][0].ToString(), NameOf(memo.Back.Layers[0]));

        rig.Tap(memo, "SlotButton4");
        Assert.Equal(4, Selected(memo));
        Assert.Equal(rig.Data.Memos[4][0].ToString(), NameOf(memo.Back.Layers[0]));
        Assert.True(rig.View.IsInteractable);
    }

    [Fact]
    public void ThePreviewDrawsTheFirstSixLayersAndFillsTheRestWithEmpty()
    {
        var rig = new PagesFixture();
        // Eight layers are two more than the preview can draw; Empty is left out so that it can
        // mean an unfilled layer below.
        var layers = Enum.GetValues<StateImage>().Where(image => image != StateImage.Empty).Take(8).ToArray();
        NameEveryLayer(rig);
        rig.Data.Memos.Add([.. layers]);
        // The memo is written straight into the data, so the index has to be moved on by hand as a
        // save would do.
        rig.Data.MemoIndex = 1;
        rig.Open(PrefabNames.MemoDialog);
        var memo = rig.Top<MemoDialog>()!;
        // Back's layers come before Front's, and together they make the six that are drawn.
        Assert.Equal(layers.Take(6).Select(image => image.ToString()), memo.Back.Layers.Concat(memo.Front.Layers).Select(NameOf));

        // A shorter memo after a longer one must reset the four unused layers, or the previous
        // picture would show through.
        memo.UpdatePreview([layers[0], layers[1]]);
        Assert.Equal([layers[0].ToString(), layers[1].ToString(), "Empty", "Empty", "Empty", "Empty"], memo.Back.Layers.Concat(memo.Front.Layers).Select(NameOf));
    }

    private static CaptureDialog OpenCamera(PagesFixture rig)
    {
        rig.Open(PrefabNames.CaptureDialog);
        return rig.Top<CaptureDialog>()!;
    }

    /// <summary>
    /// Expects SeeCameraInstruction to be true. Half a second more than one is needed because the
    /// shutter runs until shortly before 1.4 seconds; ApplyButton then stores the memo and must
    /// also close the dialog.
    /// </summary>
    private static void TakeMemo(PagesFixture rig, State view)
    {
        rig.Data.CurrentState = view;
        var capture = OpenCamera(rig);
        rig.Host.Advance(TimeSpan.FromSeconds(1.5));
        rig.Tap(capture, "ApplyButton");
        rig.Host.RunFrame();
        Assert.Null(rig.TopDialog);
    }

    /// <summary>
    /// Single throws unless exactly one slot is selected, so each use also checks that the
    /// selection is unique.
    /// </summary>
    private static int Selected(MemoDialog memo) => memo.Items.Select((item, index) => (item, index)).Single(pair => pair.item.IsSelected).index;

    /// <summary>
    /// Gives null for a missing texture or one of another type, which then fails the comparison
    /// with a name.
    /// </summary>
    private static string? NameOf(ITexture? texture) => (texture as BlankTexture)?.Name;

    /// <summary>
    /// Replaces the texture of each StateImage, Empty included, by one named after it; must run
    /// before the dialog draws.
    /// </summary>
    private static void NameEveryLayer(PagesFixture rig)
    {
        foreach (var image in Enum.GetValues<StateImage>())
        {
            rig.Resources.StateImages[image] = new BlankTexture(2, 2, image.ToString());
        }
    }
}
