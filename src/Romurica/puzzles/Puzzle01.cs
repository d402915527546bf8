/*
 * Binds puzzle 1 to its state and base picture; both overrides return compile-time constants, so
 * the answers never vary with progress.
 */
using Romurica.Model;

namespace Romurica.Puzzles;

public sealed class Puzzle01 : PuzzleBase
{
    public override State State => States.Puzzle01;

    public override StateImage GetBaseImage() => Images.Puzzle01;

    public static class Images
    {
        public const StateImage Puzzle01 = StateImage.Puzzle01;
    }

    public static class States
    {
        public const State Puzzle01 = State.Puzzle01;
    }
}
