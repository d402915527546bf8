using Romurica.Engine.Nodes;
using Romurica.Puzzles;

namespace Romurica.KeyboardPlay;

/// <summary>The step keys on a switch button and the typing keys on the register's keypad.</summary>
public static class PuzzleKeys
{
    /// <summary>Up (+1) or Down (-1) on the focused switch, through its arrows when it has them.</summary>
    public static void Step(Button? focused, int direction)
    {
        if (focused is null || !focused.IsInteractable())
        {
            return;
        }
        if (focused.Node.GetBehavioursInChildren<FloatingSpinButton>().FirstOrDefault() is { } spin)
        {
            if (direction > 0)
            {
                spin.OnUpClicked();
            }
            else
            {
                spin.OnDownClicked();
            }
            return;
        }
        if (focused.Node.GetBehaviour<ISwitchButton>() is { } control)
        {
            if (direction > 0)
            {
                control.Next();
            }
            else
            {
                control.Prev();
            }
        }
    }

    /// <summary>A digit key of the keypad, as if its key on the screen were pressed.</summary>
    public static void TypeDigit(Node keypad, int digit) => Press(keypad, "Key" + digit.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public static void Clear(Node keypad) => Press(keypad, "ResetKey");

    public static void Enter(Node keypad) => Press(keypad, "EnterKey");

    private static void Press(Node keypad, string name)
    {
        if (keypad.FindDescendant(name)?.GetBehaviour<Button>() is { } key && key.Node.ActiveInHierarchy)
        {
            key.PerformClick();
        }
    }
}
