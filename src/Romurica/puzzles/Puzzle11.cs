/*
 * Holds puzzle 11's fixed state and base picture; recording it as solved is left to
 * Puzzle11Transition and its base class.
 */
using Romurica.Model;

namespace Romurica.Puzzles;

public sealed class Puzzle11 : PuzzleBase
{
    public override State State => States.Puzzle11;

    public override StateImage GetBaseImage() => Images.Puzzle11;

    public static class Images
    {
        public const StateImage Puzzle11 = StateImage.Puzzle11;
    }

    public static class States
    {
        public const State Puzzle11 = State.Puzzle11;
    }
}
