using Romurica.Model;
using Romurica.Transitions;

namespace Romurica.Puzzles;

/// <summary>
/// A puzzle has no targets. Solving it records the puzzle as solved and returns, without a fade,
/// to where it was opened, whose pictures then follow the new flag.
/// </summary>
public abstract class PuzzleTransitionBase(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>();

    protected abstract Puzzle Puzzle { get; }

    public override async Task SolvedAsync()
    {
        await PreSolvedAsync();
        using (Data.Batch())
        {
            Data.SetSolved(Puzzle, true);
            Model.GoBack(skipFade: true);
        }

        await PostSolvedAsync();
    }
}
