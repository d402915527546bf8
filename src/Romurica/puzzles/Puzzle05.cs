/*
 * Connects puzzle 5's state with its base picture; the nested constants are aliases and must keep
 * naming the same puzzle.
 */
using Romurica.Model;

namespace Romurica.Puzzles;

public sealed class Puzzle05 : PuzzleBase
{
    public override State State => States.Puzzle05;

    public override StateImage GetBaseImage() => Images.Puzzle05;

    public static class Images
    {
        public const StateImage Puzzle05 = StateImage.Puzzle05;
    }

    public static class States
    {
        public const State Puzzle05 = State.Puzzle05;
    }
}
