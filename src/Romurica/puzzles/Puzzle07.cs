/*
 * Tells PuzzleBase which state and base picture belong to puzzle 7, through constants that stay
 * the same whatever has been solved.
 */
using Romurica.Model;

namespace Romurica.Puzzles;

public sealed class Puzzle07 : PuzzleBase
{
    public override State State => States.Puzzle07;

    public override StateImage GetBaseImage() => Images.Puzzle07;

    public static class Images
    {
        public const StateImage Puzzle07 = StateImage.Puzzle07;
    }

    public static class States
    {
        public const State Puzzle07 = State.Puzzle07;
    }
}
