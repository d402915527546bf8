using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The register: its keypad until puzzle 11 is solved, then its drawer with the moon and a card.</summary>
public sealed class Zoom25 : CloseUpBase
{
    public Zoom25()
    {
        AddTapArea(State.Puzzle11, 233, 92, 178, 191, () => !Data.SolvedPuzzle11);
        AddTapArea(State.Zoom25, 245, 328, 108, 114, () => Data.SolvedPuzzle11 && !Data.GetMoon);
        AddTapArea(State.Zoom26, 123, 324, 122, 123, () => Data.SolvedPuzzle11);
    }

    public override State State => State.Zoom25;

    public override StateImage GetBaseImage() => StateImage.Zoom25;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        AddIf(images, Data.SolvedPuzzle11, StateImage.Zoom25A);
        // With the moon taken, Zoom25A is in the set as well, added before Zoom25B.
        AddIf(images, Data.SolvedPuzzle11 && Data.GetMoon, StateImage.Zoom25B);
        return images;
    }
}
