namespace Romurica.Puzzles;

/// <summary>A puzzle solved by the buttons' positions.</summary>
public abstract class PositionPuzzleView<TButton> : SwitchPuzzleView<TButton>
    where TButton : class, ISwitchButton
{
    protected abstract IReadOnlyList<int> Answer { get; }

    protected override bool IsAnswer() => Buttons.Select(button => button.Index).SequenceEqual(Answer);
}
