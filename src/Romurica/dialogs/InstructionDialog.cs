using System.Numerics;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.Resources;
using Romurica.UI;

namespace Romurica.Dialogs;

/// <summary>How to play: one line for each of tap, double tap, hints, the camera and the memos.</summary>
public sealed class InstructionDialog : DialogBase
{
    private static readonly LocalizeResource[] lines =
    [
        LocalizeResource.InstructionTap, LocalizeResource.InstructionDoubleTap, LocalizeResource.InstructionHint,
        LocalizeResource.InstructionCamera, LocalizeResource.InstructionMemo,
    ];

    private Button closeButton = null!;

    public Button CloseButton => closeButton;

    public static RectNode Build()
    {
        var parts = UiKit.DialogPanel("InstructionDialog", 1000);
        var dialog = parts.Root.AddBehaviour(new InstructionDialog());
        var panel = parts.Panel;
        var title = ViewKit.Row(ViewKit.Text("Title", LocalizeResource.HowToPlay, Theme.TitleFontSize * 0.8f, Theme.Accent), panel, 420, 80);
        title.Name = "Title";
        for (var i = 0; i < lines.Length; i++)
        {
            var y = 290 - (i * 160);
            var bullet = ViewKit.Place(new ImageNode($"Bullet{i}") { Color = i % 2 == 0 ? Theme.Pine : Theme.Gold, Rotation = 45f, RaycastTarget = false }, panel, new Vector2(0f, 0.5f), new Vector2(22, 22), new Vector2(54, y + 30));
            _ = bullet;
            var text = ViewKit.Text($"Line{i}", lines[i], Theme.SmallFontSize, Theme.Ink, TextAlignment.UpperLeft);
            text.SetParent(panel);
            text.AnchorMin = new Vector2(0f, 0.5f);
            text.AnchorMax = new Vector2(1f, 0.5f);
            text.SetOffsets(new Vector2(84, y - 70), new Vector2(-40, y + 50));
        }
        var close = ViewKit.CornerClose(panel);
        close.Button.Click += _ => dialog.OnCloseButtonClicked();
        dialog.closeButton = close.Button;
        return parts.Root;
    }

    public void OnCloseButtonClicked() => Close.OnNext(null);

    protected override void Start()
    {
        Sound?.PlaySound(AudioNames.Knock);
        base.Start();
    }
}
