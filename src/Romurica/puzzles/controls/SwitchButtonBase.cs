using R3;
using Romurica.Core;
using Romurica.UI;

namespace Romurica.Puzzles;

/// <summary>
/// What the five switch buttons share: the index over a value list, stepping with wrap-around,
/// the sounds and the <see cref="Clicked"/> stream. Subclasses say only how a value is drawn.
/// </summary>
public abstract class SwitchButtonBase<T> : ViewBase, ISwitchButton
{
    private int index;
    private bool isReversal;

    public int Index
    {
        get => index;
        set
        {
            if (value == index)
            {
                return;
            }

            var values = Values;
            if (value < 0 || value >= values.Count)
            {
                // A position the list does not have would show nothing sensible; keep the current one.
                Logger.LogErrorFormat("{0}: position {1} is outside its {2} values", Node?.Name ?? GetType().Name, value, values.Count);
                return;
            }

            index = value;
            Redraw(values[value]);
        }
    }

    public Subject<ISwitchButton> Clicked { get; } = new();

    public string ClickSoundName { get; set; } = AudioNames.Switch;

    public string NextSoundName { get; set; } = AudioNames.Switch;

    public string PrevSoundName { get; set; } = AudioNames.Switch;

    public bool IsEnabled { get; set; } = true;

    public bool IsReversal => isReversal;

    /// <summary>The values, in stepping order; the control must show the first one when it is built.</summary>
    protected abstract IReadOnlyList<T> Values { get; }

    public void SetReversal(bool reversal) => isReversal = reversal;

    public void OnClicked() => Step(ClickSoundName, +1);

    public void Next() => Step(NextSoundName, +1);

    public void Prev() => Step(PrevSoundName, -1);

    /// <summary>Shows <paramref name="value"/> on the control.</summary>
    protected abstract void Redraw(T value);

    private void Step(string soundName, int direction)
    {
        var count = Values.Count;
        if (!IsEnabled || count == 0)
        {
            return;
        }

        // The sound first and the publication last, so a listener sees the redrawn control.
        Sound?.PlaySound(soundName);
        Index = (index + count + direction) % count;
        Clicked.OnNext(this);
    }
}
