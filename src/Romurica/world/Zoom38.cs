/*
 * Leads to the cabinet's four compartments, always open to a tap, and shows their progress in
 * three independent layers: puzzles 6 and 9 share one, puzzle 7 and the plug another, and puzzle 8
 * has its own.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The wall cabinet: three small doors above, the wide lower compartment below.</summary>
public sealed class Zoom38 : CloseUpBase
{
    public Zoom38()
    {
        AddTapArea(State.Zoom42, 97, 279, 323, 156);
        AddTapArea(State.Zoom39, 8, 110, 129, 111);
        AddTapArea(State.Zoom40, 205, 110, 115, 111);
        AddTapArea(State.Zoom41, 397, 108, 114, 116);
    }

    public override State State => State.Zoom38;

    public override StateImage GetBaseImage() => StateImage.Zoom38;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        var data = Data;
        AddFirst(
            images,
            (data.SolvedPuzzle06 && data.SolvedPuzzle09, StateImage.Zoom38C),
            (data.SolvedPuzzle09, StateImage.Zoom38B),
            (data.SolvedPuzzle06, StateImage.Zoom38A));
        // Solving puzzle 7 gives 38D, and taking the plug changes it to 38E. GetPlug without
        // puzzle 7 adds nothing.
        AddFirst(images, (data.SolvedPuzzle07 && data.GetPlug, StateImage.Zoom38E), (data.SolvedPuzzle07, StateImage.Zoom38D));
        AddIf(images, data.SolvedPuzzle08, StateImage.Zoom38F);
        return images;
    }
}
