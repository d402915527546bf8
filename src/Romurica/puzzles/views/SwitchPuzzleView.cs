using R3;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Puzzles;

/// <summary>
/// A puzzle screen made of a row of switch buttons: it shows the saved positions when it opens,
/// saves every change at once, and reports the puzzle solved when the buttons match the answer.
/// </summary>
public abstract class SwitchPuzzleView<TButton> : ViewBase
    where TButton : class, ISwitchButton
{
    private CompositeDisposable? disposable;

    /// <summary>The puzzle's buttons in answer order; set by the template.</summary>
    public TButton[] Buttons { get; set; } = [];

    protected abstract State Puzzle { get; }

    /// <summary>Played a second after solving, as the box opens; null for none.</summary>
    protected abstract string? OpeningSoundName { get; }

    /// <summary>The puzzle's positions in the save data.</summary>
    protected abstract int[] SavedInput { get; set; }

    protected abstract bool IsAnswer();

    protected override void Start()
    {
        var saved = SavedInput;
        disposable = new CompositeDisposable();

        // A stored list of another length (an older or damaged save) restores what fits; the rest start at 0.
        for (var i = 0; i < Buttons.Length; i++)
        {
            if (i < saved.Length)
            {
                Buttons[i].Index = saved[i];
            }

            disposable.Add(Buttons[i].Clicked.Subscribe(OnButtonChanged));
        }

        base.Start();
    }

    protected override void OnDestroy()
    {
        disposable?.Dispose();
        base.OnDestroy();
    }

    private void OnButtonChanged(ISwitchButton button)
    {
        // The last press and the solve it makes are one write: never the answer saved without the solve.
        using var step = Data?.Batch();
        SavedInput = Buttons.Select(each => each.Index).ToArray();
        if (!IsAnswer())
        {
            return;
        }

        Model?.SolvePuzzle(Puzzle);
        if (OpeningSoundName is { } sound)
        {
            OpeningSound.PlayLater(sound);
        }
    }
}
