/*
 * Reports puzzle 12's state and base picture to PuzzleBase, each a constant reached through a
 * nested class of aliases.
 */
using Romurica.Model;

namespace Romurica.Puzzles;

public sealed class Puzzle12 : PuzzleBase
{
    public override State State => States.Puzzle12;

    public override StateImage GetBaseImage() => Images.Puzzle12;

    public static class Images
    {
        public const StateImage Puzzle12 = StateImage.Puzzle12;
    }

    public static class States
    {
        public const State Puzzle12 = State.Puzzle12;
    }
}
