/*
 * Opens dialogs over a GamePageStand and drives them by keys alone, then reads which control has
 * the focus, which dialog is on top and what the dialog answered. OpenOnGamePage builds most rigs:
 * it fills the data, shows the page, opens the dialog and lets two seconds pass. Focused reads the
 * one KeyboardControl on the view, which serves page and dialogs alike. A dialog's answer arrives
 * as a task, so a test can tell a dialog still open from one closed without an answer (null) or
 * with an option's index.
 */
using Romurica.Core;
using Romurica.Engine.Input;
using Romurica.Engine.Nodes;
using Romurica.KeyboardPlay;
using Romurica.Model;
using Romurica.Tests.Pages;
using Romurica.UI;

namespace Romurica.Tests.Keyboard;

/// <summary>Every dialog answered without the mouse: Tab's order, Shift+Tab, Enter on the focus, Escape as the close control.</summary>
public sealed class FocusOrderTests
{
    /// <summary>
    /// Each row is a dialog, its parameter and the names Tab should visit. The lists depend on the
    /// data set up in OpenOnGamePage: four unlocked hints give four HintImageButtons, three memos
    /// give three slots. Settings opened with TitlePage as parameter has no BackToTitleButton, and
    /// a question with options has no CloseButton.
    /// </summary>
    public static TheoryData<string, string, string[]> Orders => new()
    {
        // The current language is chosen already and the fullscreen switch has no window here: neither answers a press.
        { PrefabNames.SettingsDialog, "", ["EnglishButton", "BGMButton", "BGMDownButton", "BGMUpButton", "SoundButton", "SoundDownButton", "SoundUpButton", "TapAreasButton", "ColourMarksButton", "HowToPlayButton", "KeyListButton", "PrivacyPolicyButton", "BackToTitleButton", "CloseButton"] },
        { PrefabNames.SettingsDialog, PrefabNames.TitlePage, ["EnglishButton", "BGMButton", "BGMDownButton", "BGMUpButton", "SoundButton", "SoundDownButton", "SoundUpButton", "TapAreasButton", "ColourMarksButton", "HowToPlayButton", "KeyListButton", "PrivacyPolicyButton", "CloseButton"] },
        { PrefabNames.HintDialog, "", ["SeeHintMessageButton", "HintImageButton", "HintImageButton", "HintImageButton", "HintImageButton", "CloseButton"] },
        { PrefabNames.MemoDialog, "", ["SlotButton0", "SlotButton1", "SlotButton2", "CloseButton"] },
        { PrefabNames.CaptureDialog, "", ["ApplyButton", "CloseButton"] },
        { PrefabNames.InstructionDialog, "", ["CloseButton"] },
        { PrefabNames.ExplanationDialog, "", ["CloseButton"] },
        { PrefabNames.ImageDialog, "", ["CloseButton"] },
        { PrefabNames.MessageDialog, "", ["CloseButton"] },
        { PrefabNames.MessageDialog, "options", ["OptionButton0", "OptionButton1"] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Tab_visits_the_controls_in_reading_order_with_the_close_control_last_and_wraps(string dialog, string parameter, string[] expected)
    {
        var rig = OpenOnGamePage(dialog, parameter);
        var names = new List<string>();
        // One press more than there are controls, to see the wrap: two options take three presses
        // and end on OptionButton0 again. The later Shift+Tab therefore starts from the first
        // control.
        for (var i = 0; i < expected.Length + 1; i++)
        {
            rig.Host.Key(Key.Tab);
            names.Add(Focused(rig)?.Node.Name ?? "nothing");
        }
        Assert.Equal([.. expected, expected[0]], names);

        // Back the other way from the first control to the last.
        rig.Host.Key(Key.Tab, KeyModifiers.Shift);
        Assert.Equal(expected[^1], Focused(rig)?.Node.Name);
    }

    [Fact]
    public void The_ring_is_drawn_around_the_focused_control_and_goes_with_it()
    {
        var rig = OpenOnGamePage(PrefabNames.SettingsDialog, "");
        // Counted after the dialog has opened, so a higher number later means that frames were
        // drawn from the Tab on.
        var drawn = rig.Host.Renderer.FramesDrawn;
        rig.Host.Key(Key.Tab);
        var first = Focused(rig)!;
        var ring = Assert.IsAssignableFrom<RectNode>(first.Node.FindDescendant(FocusRing.RingName));
        Assert.True(rig.Host.Renderer.FramesDrawn > drawn, "the ring was not drawn");
        // It stands outside the control on every side.
        var face = ((RectNode)first.Node).WorldBounds;
        Assert.True(ring.WorldBounds.Min.X < face.Min.X && ring.WorldBounds.Max.Y > face.Max.Y);

        rig.Host.Key(Key.Tab);
        // The ring hangs under the focused control's node, so moving the focus has to take it away
        // from the old node as well as add it to the new one.
        Assert.Null(first.Node.FindDescendant(FocusRing.RingName));
        Assert.NotNull(Focused(rig)!.Node.FindDescendant(FocusRing.RingName));
    }

    [Fact]
    public void Enter_presses_the_focused_control_and_Escape_closes_as_the_close_control_would()
    {
        var rig = OpenOnGamePage(PrefabNames.SettingsDialog, "");
        var settings = rig.Top<Dialogs.SettingsDialog>()!;
        // By the order in Orders, the first Tab reaches EnglishButton and the second BGMButton.
        rig.Host.Key(Key.Tab);
        rig.Host.Key(Key.Tab);
        Assert.Equal("BGMButton", Focused(rig)?.Node.Name);
        rig.Host.Key(Key.Enter);
        Assert.False(settings.BgmOn.ActiveSelf);
        Assert.True(rig.Data.MuteBGM);

        rig.Host.Key(Key.Escape);
        rig.Host.RunFrame();
        Assert.Null(rig.TopDialog);
        // The close sound shows that Escape went the close control's way and did not merely remove
        // the dialog.
        Assert.Contains(AudioNames.Close, rig.Sound.Names);
    }

    /// <summary>
    /// A null name marks the dialogs with several controls, which open with no focus; for them the
    /// test ends before Enter.
    /// </summary>
    [Theory]
    [InlineData(PrefabNames.InstructionDialog, "CloseButton")]
    [InlineData(PrefabNames.ImageDialog, "CloseButton")]
    [InlineData(PrefabNames.ExplanationDialog, "CloseButton")]
    [InlineData(PrefabNames.MessageDialog, "CloseButton")]
    [InlineData(PrefabNames.KeyListDialog, "CloseButton")]
    [InlineData(PrefabNames.SettingsDialog, null)]
    [InlineData(PrefabNames.HintDialog, null)]
    public void A_dialog_with_one_obvious_button_opens_with_it_focused_and_a_bare_Enter_presses_it(string dialog, string? focused)
    {
        var rig = OpenOnGamePage(dialog, "", out var result);

        Assert.Equal(focused, Focused(rig)?.Node.Name);
        if (focused is null)
        {
            return;
        }
        rig.Host.Key(Key.Enter);
        rig.Host.RunFrame();
        Assert.True(result.IsCompleted, "Enter left the dialog open");
    }

    [Fact]
    public void A_question_may_name_the_answer_its_focus_starts_on_and_one_naming_none_starts_on_none()
    {
        var rig = new PagesFixture();
        rig.Show<GamePageStand>(PrefabNames.GamePage);
        // FocusedOption counts from 0, so 1 is No; the answer is the same index.
        var answer = rig.Open(PrefabNames.MessageDialog, new MessageRequest(LocalizeResource.ConfirmNewGame, [LocalizeResource.Yes, LocalizeResource.No]) { FocusedOption = 1 });
        rig.Host.RunFrame();
        Assert.Equal("OptionButton1", Focused(rig)?.Node.Name);
        rig.Host.Key(Key.Enter);
        Assert.Equal(1, PagesFixture.ResultOf(answer));

        Assert.Null(Focused(OpenOnGamePage(PrefabNames.MessageDialog, "options")));
    }

    [Theory]
    [InlineData(Key.MouseBack)]
    [InlineData(Key.MouseSecondary)]
    public void The_mouse_back_and_right_buttons_close_a_dialog_as_its_close_control_would(Key key)
    {
        var rig = OpenOnGamePage(PrefabNames.ImageDialog, "", out var result);
        rig.Host.Key(key);
        rig.Host.RunFrame();
        // Closing completes the task with null, whereas an option gives its index; the question
        // below must not complete at all.
        Assert.Null(PagesFixture.ResultOf(result));
        Assert.Null(rig.TopDialog);

        // A question without a close control is answered only by its buttons.
        var question = OpenOnGamePage(PrefabNames.MessageDialog, "options", out var answer);
        question.Host.Key(key);
        question.Host.RunFrame();
        Assert.False(answer.IsCompleted);
    }

    [Fact]
    public void Escape_leaves_a_question_without_a_close_control_open_and_Enter_answers_it()
    {
        var rig = OpenOnGamePage(PrefabNames.MessageDialog, "options", out var answer);
        rig.Host.Key(Key.Escape);
        rig.Host.RunFrame();
        Assert.NotNull(rig.TopDialog);

        // Nothing has the focus yet, so Shift+Tab enters from the end and lands on the second
        // option, index 1.
        rig.Host.Key(Key.Tab, KeyModifiers.Shift);
        rig.Host.Key(Key.Enter);
        Assert.Equal(1, PagesFixture.ResultOf(answer));
    }

    [Fact]
    public void A_dialog_over_a_dialog_takes_the_keys_and_the_one_under_it_gets_them_back()
    {
        var rig = OpenOnGamePage(PrefabNames.SettingsDialog, "");
        rig.Host.Key(Key.Tab);
        var under = Focused(rig);
        var instruction = rig.Open(PrefabNames.InstructionDialog);
        rig.Host.Key(Key.Tab);
        Assert.Equal("CloseButton", Focused(rig)?.Node.Name);
        Assert.NotEqual(under, Focused(rig));

        rig.Host.Key(Key.Escape);
        rig.Host.RunFrame();
        Assert.Null(PagesFixture.ResultOf(instruction));
        Assert.IsType<Dialogs.SettingsDialog>(rig.TopDialog);
        // The focus starts afresh after the upper dialog closes: had it stayed on EnglishButton,
        // this Tab would have gone on to BGMButton.
        rig.Host.Key(Key.Tab);
        Assert.Equal("EnglishButton", Focused(rig)?.Node.Name);
    }

    [Fact]
    public void On_the_title_Escape_asks_nothing_and_Tab_then_Enter_presses_its_buttons()
    {
        var rig = new PagesFixture();
        var title = rig.Show<Romurica.Pages.TitlePage>(PrefabNames.TitlePage);
        rig.Host.Key(Key.Escape);
        rig.Host.RunFrame();
        Assert.Null(rig.TopDialog);
        Assert.Same(title, rig.Current);

        rig.Host.Key(Key.Tab);
        Assert.Equal("NewGameButton", Focused(rig)?.Node.Name);
        // The walk below compares with this very button, so the test doesn't depend on how many
        // title buttons come before it.
        var settings = title.Node.FindDescendant("SettingsButton")!.GetBehaviour<Button>()!;
        while (Focused(rig) != settings)
        {
            rig.Host.Key(Key.Tab);
        }
        rig.Host.Key(Key.Enter);
        Assert.IsType<Dialogs.SettingsDialog>(rig.TopDialog);
    }

    private static PagesFixture OpenOnGamePage(string dialog, string parameter) => OpenOnGamePage(dialog, parameter, out _);

    private static PagesFixture OpenOnGamePage(string dialog, string parameter, out Task<int?> result)
    {
        var rig = new PagesFixture();
        // A change in the number of hints or memos here changes the rows for HintDialog and
        // MemoDialog in Orders.
        rig.Data.UnlockHints = new([HintImage.HintPuzzle01, HintImage.HintPuzzle02, HintImage.HintPuzzle03, HintImage.HintPuzzle04]);
        rig.Data.SeeCameraInstruction = true;
        rig.Data.Memos = [[StateImage.Spot01_1], [StateImage.Spot01_2], [StateImage.Spot01_2A]];
        rig.Show<GamePageStand>(PrefabNames.GamePage);
        // The guarded arm must stand before the plain MessageDialog arm, which would otherwise
        // cover it. For the other dialogs the parameter is passed on as it is, and an empty one
        // becomes null.
        object? argument = dialog switch
        {
            PrefabNames.MessageDialog when parameter == "options" => new MessageRequest(LocalizeResource.StartGame, [LocalizeResource.Yes, LocalizeResource.No]),
            PrefabNames.MessageDialog => new MessageRequest(LocalizeResource.StartGame),
            _ => parameter.Length > 0 ? parameter : null,
        };
        result = rig.Open(dialog, argument);
        // The camera shows its controls once the shutter has opened again.
        rig.Host.Advance(TimeSpan.FromSeconds(2));
        return rig;
    }

    /// <summary>
    /// Null while nothing has the focus. The KeyboardControl itself must be on the view's node; its
    /// absence is an error, not an empty focus.
    /// </summary>
    private static Button? Focused(PagesFixture rig) => rig.View.Node.GetBehaviour<KeyboardControl>()!.Focus.Focused;
}
