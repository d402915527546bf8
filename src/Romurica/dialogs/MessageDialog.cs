using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Dialogs;

/// <summary>
/// Every message of the game: a text, an optional second text and option buttons. Closes with the
/// index of the option chosen; a message with options cannot be closed any other way.
/// </summary>
public sealed class MessageDialog : DialogBase, ISupressCloseSoundDialog, IInitialFocus
{
    private TextNode message = null!;
    private Node subMessageGroup = null!;
    private TextNode subMessage = null!;
    private Button[] buttons = [];
    private TextNode[] labels = [];
    private Node closeButton = null!;
    private RectNode rim = null!;
    private MessageRequest? request;

    public const float CompactHeight = 380f;

    public IReadOnlyList<Button> Buttons => buttons;

    /// <summary>The option the request names; a message without options starts on its close control by itself.</summary>
    public Button? InitialFocus => request?.FocusedOption is { } option && option >= 0 && option < buttons.Length ? buttons[option] : null;

    public static RectNode Build()
    {
        var parts = UiKit.DialogPanel("MessageDialog", 480);
        var dialog = parts.Root.AddBehaviour(new MessageDialog());
        var panel = parts.Panel;
        dialog.rim = (RectNode)panel.Parent!;

        dialog.message = ViewKit.Row(UiKit.Body("Message"), panel, 70, 240, 40);
        dialog.message.Alignment = TextAlignment.MiddleCenter;
        // A cat's remark of sixteen kana fits on one line.
        dialog.message.FontSize = 29f;
        dialog.message.LineSpacing = 1.35f;
        dialog.message.Wrap = true;

        var group = ViewKit.Row(new RectNode("SubMessageGroup"), panel, -85, 60, 48);
        dialog.subMessageGroup = group;
        dialog.subMessage = UiKit.Text("SubMessage", "", Theme.SmallFontSize, Theme.InkSoft);
        dialog.subMessage.SetParent(group);
        dialog.subMessage.Stretch();
        dialog.subMessage.Alignment = TextAlignment.MiddleCenter;
        dialog.subMessage.Wrap = true;
        group.SetActive(false);

        var options = new Button[2];
        dialog.labels = new TextNode[options.Length];
        for (var i = 0; i < options.Length; i++)
        {
            var option = UiKit.TextButton($"OptionButton{i}", "", 240, 90);
            ViewKit.Place(option.Face, panel, new Vector2(0.5f, 0f), option.Face.SizeDelta, new Vector2(i == 0 ? -135 : 135, 80));
            var index = i;
            option.Button.Click += _ => dialog.OnButtonClicked(index);
            option.Face.SetActive(false);
            options[i] = option.Button;
            dialog.labels[i] = option.Label;
        }
        // The second option is the way back, so it wears the quieter colour.
        options[1].Node.GetBehaviour<ButtonLook>()!.Normal = Theme.Pine;
        dialog.buttons = options;

        var close = ViewKit.CornerClose(panel);
        close.Button.Click += _ => dialog.OnCloseButtonClicked();
        dialog.closeButton = close.Face;
        return parts.Root;
    }

    public void OnButtonClicked(int index) => Close.OnNext(index);

    /// <summary>Closes a message without options; a question must be answered with one of its buttons.</summary>
    public void OnCloseButtonClicked()
    {
        if (request?.OptionLabels is null)
        {
            Close.OnNext(null);
        }
    }

    protected override void Start()
    {
        if (Parameter is MessageRequest shown)
        {
            request = shown;
            Show(shown);
        }
        base.Start();
    }

    private void Show(MessageRequest shown)
    {
        var font = UiKit.FontPath;
        if (Resources is { } resources && resources.Fonts.TryGetValue(resources.Language, out var asset) && asset is not null)
        {
            font = asset.Path;
        }
        message.FontPath = font;
        message.Text = shown.Message;
        if (!string.IsNullOrEmpty(shown.SubMessage))
        {
            subMessage.FontPath = font;
            subMessage.Text = shown.SubMessage;
            subMessageGroup.SetActive(true);
        }
        if (shown.OptionLabels is not { } keys)
        {
            // Without buttons the card is only as tall as its text needs.
            rim.SizeDelta = new Vector2(rim.SizeDelta.X, CompactHeight);
            message.AnchoredPosition = new Vector2(0f, subMessageGroup.ActiveSelf ? 40f : 0f);
            ((RectNode)subMessageGroup).AnchoredPosition = new Vector2(0f, -95f);
            return;
        }
        // A question is answered with its buttons; a corner control that did nothing would only puzzle.
        closeButton.SetActive(false);
        if (keys.Length > buttons.Length)
        {
            Logger.LogErrorFormat("A message came with {0} options; only {1} are shown.", keys.Length, buttons.Length);
        }
        for (var i = 0; i < keys.Length && i < buttons.Length; i++)
        {
            labels[i].FontPath = font;
            labels[i].Text = TextOf(keys[i]);
            buttons[i].Node.SetActive(true);
        }
    }

    private static string TextOf(LocalizeResource key) =>
        Resources?.CurrentLocalizeTexts.GetValueOrDefault(key) ?? key.ToString();
}
