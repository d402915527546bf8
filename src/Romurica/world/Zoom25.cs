/*
 * Offers puzzle 11 until it is solved, then the drawer's two targets, and drops the moon's once
 * Data.GetMoon is set; the images follow the same two flags.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The register: its keypad until puzzle 11 is solved, then its drawer with the moon and a card.</summary>
public sealed class Zoom25 : CloseUpBase
{
    public Zoom25()
    {
        AddTapArea(State.Puzzle11, 233, 92, 178, 191);
        AddTapArea(State.Zoom26, 123, 324, 122, 123);
        // The moon's area starts at x 245, just where the card's ends (123 + 122).
        AddTapArea(State.Zoom25, 245, 328, 108, 114);
    }

    public override State State => State.Zoom25;

    public override StateImage GetBaseImage() => StateImage.Zoom25;

    public override IReadOnlyList<DirectionalState> GetTransitableStates() =>
        !Data.SolvedPuzzle11 ? Offer(State.Puzzle11)
        : !Data.GetMoon ? Offer(State.Zoom25, State.Zoom26)
        : Offer(State.Zoom26);

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        AddIf(images, Data.SolvedPuzzle11, StateImage.Zoom25A);
        // With the moon taken, Zoom25A is in the set as well, added before Zoom25B.
        AddIf(images, Data.SolvedPuzzle11 && Data.GetMoon, StateImage.Zoom25B);
        return images;
    }
}
