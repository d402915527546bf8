using Romurica.Engine.Nodes;
using Romurica.KeyboardPlay;
using Romurica.Puzzles;

namespace Romurica.Pages;

public sealed partial class GamePage
{
    /// <summary>The puzzle screen shown, if any; Tab and the step keys work inside it.</summary>
    internal Node? ShownPuzzle => puzzleLayer.Children.Count > 0 && puzzleLayer.Children[0] is { IsDestroyed: false, ActiveInHierarchy: true } puzzle ? puzzle : null;

    /// <summary>Which keys apply: a puzzle's, the keypad's or the room's.</summary>
    internal KeyContext KeyContext => ShownPuzzle switch
    {
        null => KeyContext.Game,
        var puzzle when puzzle.GetBehaviour<Puzzle11View>() is not null => KeyContext.Keypad,
        _ => KeyContext.Puzzle,
    };

    /// <summary>
    /// Runs a game key as the pointer would: through the control it stands for, so a control that is
    /// hidden or blocked right now ignores its key too.
    /// </summary>
    internal void PerformKey(KeyCommand command)
    {
        switch (command.Action)
        {
            case KeyAction.TurnLeft:
                Click(leftButton);
                break;
            case KeyAction.TurnRight:
                Click(rightButton);
                break;
            case KeyAction.Back:
                Click(backButton);
                break;
            case KeyAction.Hint:
                Click(hintButton);
                break;
            case KeyAction.Camera:
                Click(cameraButton);
                break;
            case KeyAction.Memo:
                Click(memoButton);
                break;
            case KeyAction.Settings:
                Click(settingsButton);
                break;
            case KeyAction.SelectItem when command.Value >= 0 && command.Value < itemButtons.Count:
                Click(itemButtons[command.Value].Node.GetBehaviour<Button>());
                break;
            case KeyAction.ZoomItem:
                ZoomSelectedItem();
                break;
            case KeyAction.ToggleTapAreas:
                ToggleTapAreas();
                break;
        }
    }

    /// <summary>F2 and the settings switch: the outlines on or off, remembered for the next start.</summary>
    internal void ToggleTapAreas()
    {
        ShowTapAreas = !ShowTapAreas;
        if (Data is { } data)
        {
            data.ShowTapAreas = ShowTapAreas;
        }
    }

    private void ZoomSelectedItem()
    {
        foreach (var slot in itemButtons)
        {
            if (slot.IsSelected)
            {
                Click(slot.ZoomButton.GetBehaviour<Button>());
                return;
            }
        }
    }

    private static void Click(Button? button)
    {
        if (button is not null && button.Node.ActiveInHierarchy)
        {
            button.PerformClick();
        }
    }
}
