/*
 * Supplies puzzle 3's identity to PuzzleBase: a fixed state and a fixed base picture, with no data
 * of its own.
 */
using Romurica.Model;

namespace Romurica.Puzzles;

public sealed class Puzzle03 : PuzzleBase
{
    public override State State => States.Puzzle03;

    public override StateImage GetBaseImage() => Images.Puzzle03;

    public static class Images
    {
        public const StateImage Puzzle03 = StateImage.Puzzle03;
    }

    public static class States
    {
        public const State Puzzle03 = State.Puzzle03;
    }
}
