/*
 * Holds puzzle 6's fixed state and base picture; what happens on solving it is handled separately,
 * by Puzzle06Transition.
 */
using Romurica.Model;

namespace Romurica.Puzzles;

public sealed class Puzzle06 : PuzzleBase
{
    public override State State => States.Puzzle06;

    public override StateImage GetBaseImage() => Images.Puzzle06;

    public static class Images
    {
        public const StateImage Puzzle06 = StateImage.Puzzle06;
    }

    public static class States
    {
        public const State Puzzle06 = State.Puzzle06;
    }
}
