using Romurica.Core;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Puzzles;

/// <summary>
/// Puzzle 11: the register's keypad. The total of the two receipts is typed and entered; nothing
/// typed is kept when the screen closes.
/// </summary>
public sealed class Puzzle11View : ViewBase
{
    /// <summary>What the double-zero key passes.</summary>
    public const int DoubleZero = 10;

    /// <summary>A key pressed with this many digits shown clears the display instead.</summary>
    public const int MaxDigits = 8;

    private List<int> input = [];

    public static IReadOnlyList<int> Solution { get; } = [2, 7, 5, 0];

    /// <summary>The keypad's display; set by the template.</summary>
    public required TextNode DisplayText { get; init; }

    public IReadOnlyList<int> Input => input;

    public void OnButtonChanged(int index)
    {
        if (input.Count >= MaxDigits)
        {
            Sound?.PlaySound(AudioNames.Reset);
            input.Clear();
            Invalidate();
            return;
        }

        if (index is 0 or DoubleZero)
        {
            if (input.Count == 0)
            {
                input.Add(0);
            }
            else if (DisplayText.Text == "0")
            {
                // No leading zeros: a lone 0 stays as it is.
                Sound?.PlaySound(AudioNames.Switch);
                return;
            }
            else
            {
                input.Add(0);
                if (index == DoubleZero)
                {
                    input.Add(0);
                }
            }
        }
        else
        {
            input.Add(index);
        }

        Sound?.PlaySound(AudioNames.Switch);
        Invalidate();
    }

    public void OnEnterButtonClicked()
    {
        if (input.SequenceEqual(Solution))
        {
            Model?.SolvePuzzle(State.Puzzle11);
            OpeningSound.PlayLater(AudioNames.OpeningRegister);
            return;
        }

        Sound?.PlaySound(AudioNames.Reset);
        input.Clear();
        Invalidate();
    }

    public void OnResetButtonClicked()
    {
        Sound?.PlaySound(AudioNames.Switch);
        input.Clear();
        Invalidate();
    }

    protected override void Awake()
    {
        input = [];
        base.Awake();
    }

    private void Invalidate() => DisplayText.Text = string.Concat(input);
}
