using Romurica.Core;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.Puzzles;
using Romurica.UI;

namespace Romurica.Pages;

public sealed partial class GamePage
{
    public const string KeyTargetsName = "KeyTargets";

    /// <summary>The focusable spot of a tap area is named this and the state it leads to.</summary>
    public const string KeyTargetPrefix = "TapTarget ";

    private RectNode? keyTargets;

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
            case KeyAction.PutDownOrBack:
                PutDownOrBack();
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

    /// <summary>
    /// One focusable spot per tap area of <paramref name="state"/>, named after where it leads, so Tab
    /// reaches the picture too and Enter taps the middle of the area. They catch no presses.
    /// </summary>
    private void UpdateKeyTargets(StateBase state)
    {
        if (keyTargets is null)
        {
            keyTargets = new RectNode(KeyTargetsName);
            keyTargets.SetParent(tapArea.Parent);
            keyTargets.Stretch();
        }
        foreach (var child in keyTargets.Children.ToList())
        {
            Node.DestroyNow(child);
        }
        foreach (var target in state.GetTransitableStates())
        {
            if (!state.TapAreas.TryGetValue(target, out var area) || PointFor(state, target, area) is not { } point)
            {
                continue;
            }
            var spot = new RectNode($"{KeyTargetPrefix}{target.State}")
            {
                AnchorMin = new System.Numerics.Vector2(0f, 1f),
                AnchorMax = new System.Numerics.Vector2(0f, 1f),
                Pivot = new System.Numerics.Vector2(0f, 1f),
            };
            spot.SetParent(keyTargets);
            spot.AnchoredPosition = new System.Numerics.Vector2(area.X / TapRate, -area.Y / TapRate);
            spot.SizeDelta = new System.Numerics.Vector2(area.Width / TapRate, area.Height / TapRate);
            spot.AddBehaviour(new Button()).Click += _ => TapAt(point.X, point.Y);
        }
    }

    /// <summary>A point of the area that leads to <paramref name="target"/>: its middle, unless an area before it covers that.</summary>
    private static (int X, int Y)? PointFor(StateBase state, DirectionalState target, TapArea area)
    {
        const int steps = 8;
        var middle = (area.X + (area.Width / 2), area.Y + (area.Height / 2));
        if (state.GetNextState(middle.Item1, middle.Item2) == target)
        {
            return middle;
        }
        for (var i = 1; i < steps; i++)
        {
            for (var j = 1; j < steps; j++)
            {
                var x = area.X + (area.Width * i / steps);
                var y = area.Y + (area.Height * j / steps);
                if (state.GetNextState(x, y) == target)
                {
                    return (x, y);
                }
            }
        }
        return null;
    }

    /// <summary>F2 and the settings switch: the outlines on or off, remembered for the next start.</summary>
    public void ToggleTapAreas()
    {
        ShowTapAreas = !ShowTapAreas;
        if (Data is { } data)
        {
            data.ShowTapAreas = ShowTapAreas;
        }
    }

    /// <summary>The right button: an item in hand goes back to the bar; with none, it is the back button.</summary>
    private void PutDownOrBack()
    {
        if (Model is not { } model || model.SelectedItem == Item.None)
        {
            Click(backButton);
            return;
        }
        // A blocked page (a fade, a story running) ignores this as it ignores a press on the slot.
        if (Navigator is MainView { IsInteractable: false })
        {
            return;
        }
        model.SelectedItem = Item.None;
        UpdateItems();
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
