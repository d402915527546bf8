namespace Romurica.Puzzles;

/// <summary>
/// A puzzle solved by what its text buttons show. Position 0 stands for "not chosen yet" and never
/// counts, whatever it shows; any other position showing the wanted text does.
/// </summary>
public abstract class TextPuzzleView : SwitchPuzzleView<SwitchButtonText>
{
    protected abstract IReadOnlyList<string> Answer { get; }

    protected override bool IsAnswer() =>
        Buttons.All(button => button.Index >= 1)
        && Buttons.Select(button => button.Text).SequenceEqual(Answer, StringComparer.Ordinal);
}
