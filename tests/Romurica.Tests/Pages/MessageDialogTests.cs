/*
 * Checks how message and picture dialogs report their end to whoever opened them.
 * PagesFixture.Open returns a task that completes on closing: with the index of the chosen option
 * for a question, with null for a dialog closed by its close control. The sounds differ too, as
 * messages are silent while the picture dialog knocks on opening and sounds the close.
 */
using Romurica.Core;
using Romurica.Dialogs;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Tests.Pages;

public sealed class MessageDialogTests
{
    [Theory]
    [InlineData(Language.Japanese, "はい", "いいえ")]
    [InlineData(Language.English, "Yes", "No")]
    public void AQuestionShowsItsOptionsInTheLanguageAndReportsTheOneChosen(Language language, string yes, string no)
    {
        var rig = new PagesFixture();
        // The language is switched before opening, so the option labels are built from the new
        // texts.
        rig.Resources.ChangeLanguage(language);
        var opened = rig.Open(PrefabNames.MessageDialog, new MessageRequest(LocalizeResource.MovieAdInstruction, [LocalizeResource.Yes, LocalizeResource.No]));
        var dialog = rig.Top<MessageDialog>()!;

        Assert.Equal(rig.Text(LocalizeResource.MovieAdInstruction), PagesFixture.TextOf(dialog.Node, "Message"));
        Assert.Equal(yes, PagesFixture.TextOf(dialog.Buttons[0].Node, "Label"));
        Assert.Equal(no, PagesFixture.TextOf(dialog.Buttons[1].Node, "Label"));
        // The request carries no third argument, so the group for the second text stays hidden.
        Assert.False(dialog.Node.FindDescendant("SubMessageGroup")!.ActiveSelf);

        // Only an option closes a question.
        dialog.OnCloseButtonClicked();
        rig.Host.RunFrame();
        Assert.False(opened.IsCompleted);

        rig.Tap(dialog, "OptionButton1");
        // The result is there straight after the tap, the second option giving 1; the dialog
        // itself is checked for removal a frame later.
        Assert.Equal(1, PagesFixture.ResultOf(opened));
        rig.Host.RunFrame();
        Assert.Null(rig.TopDialog);
        Assert.Empty(rig.Sound.Names);
    }

    [Fact]
    public void AMessageWithoutOptionsClosesThroughItsCloseControlEvenWhileInputIsBlocked()
    {
        var rig = new PagesFixture();
        // Text that is no resource key is shown as given, and null options leave the option
        // buttons hidden.
        var opened = rig.Open(PrefabNames.MessageDialog, new MessageRequest("ニャー", null, "まだ見ていない場所があるニャ"));
        var dialog = rig.Top<MessageDialog>()!;
        Assert.True(dialog.Node.FindDescendant("SubMessageGroup")!.ActiveSelf);
        Assert.Equal("まだ見ていない場所があるニャ", PagesFixture.TextOf(dialog.Node, "SubMessage"));
        Assert.All(dialog.Buttons, button => Assert.False(button.Node.ActiveSelf));

        // The block set on the model reaches the view, yet the close control must still work, or a
        // message shown during a blocked stretch could not be dismissed.
        rig.Model.ChangeInteractable(false);
        Assert.False(rig.View.IsInteractable);
        rig.Tap(dialog, "CloseButton");
        Assert.Null(PagesFixture.ResultOf(opened));
        Assert.Empty(rig.Sound.Names);
    }

    [Fact]
    public void TheImageDialogShowsItsPictureKnocksAndClosesWithTheCloseSoundWhileInputIsBlocked()
    {
        var rig = new PagesFixture();
        var picture = new Engine.Graphics.BlankTexture(4, 4, "Textures/Items/Cracker");
        var opened = rig.Open(PrefabNames.ImageDialog, picture);
        var dialog = rig.Top<ImageDialog>()!;
        // The opener's own texture instance is shown, not one looked up again by name.
        Assert.Same(picture, dialog.Preview.Texture);
        Assert.Equal([AudioNames.Knock], rig.Sound.Names);

        rig.Model.ChangeInteractable(false);
        rig.Tap(dialog, "CloseButton");
        Assert.Null(PagesFixture.ResultOf(opened));
        Assert.Equal([AudioNames.Knock, AudioNames.Close], rig.Sound.Names);
    }
}
