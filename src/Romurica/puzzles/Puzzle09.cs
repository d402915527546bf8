/*
 * Fixes the state and base picture that puzzle 9 reports through PuzzleBase; it adds no fields or
 * logic.
 */
using Romurica.Model;

namespace Romurica.Puzzles;

public sealed class Puzzle09 : PuzzleBase
{
    public override State State => States.Puzzle09;

    public override StateImage GetBaseImage() => Images.Puzzle09;

    public static class Images
    {
        public const StateImage Puzzle09 = StateImage.Puzzle09;
    }

    public static class States
    {
        public const State Puzzle09 = State.Puzzle09;
    }
}
