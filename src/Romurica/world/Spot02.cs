/*
 * Describes the second room, whose tap areas carry no condition and so stay open whatever the
 * progress. South leads back to Spot01 and the other walls lead to close-ups. GetImages only reads
 * Data, and adds overlays for the east and west walls alone.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The second room. Its south wall holds the door back into the first room.</summary>
public sealed class Spot02 : RoomBase
{
    public Spot02()
    {
        AddTapArea(Direction.North, State.Zoom28, 258, 159, 170, 144);
        AddTapArea(Direction.North, State.Zoom24, 0, 163, 232, 122);
        AddTapArea(Direction.East, State.Zoom35, 100, 131, 124, 215);
        AddTapArea(Direction.East, State.Zoom38, 227, 212, 230, 150);
        AddTapArea(Direction.South, State.Spot01, 207, 280, 102, 90);
        AddTapArea(Direction.West, State.Zoom50, 299, 169, 89, 80);
        AddTapArea(Direction.West, State.Zoom44, 99, 167, 189, 129);
    }

    public override State State => State.Spot02;

    protected override IReadOnlyList<StateImage> Walls { get; } =
        [StateImage.Spot02_1, StateImage.Spot02_2, StateImage.Spot02_3, StateImage.Spot02_4];

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        var data = Data;
        if (Direction == Direction.East)
        {
            // The pair is tested before its parts: a lit tree with puzzle 6 solved gives 2C, while
            // a lit tree alone falls through to 2B.
            AddFirst(images, (data.SolvedPuzzle06 && data.TreeLight, StateImage.Spot02_2C), (data.TreeLight, StateImage.Spot02_2B), (data.SolvedPuzzle06, StateImage.Spot02_2A));
            // A separate layer from the one above, so east can show one overlay from each, plus
            // 2G.
            AddFirst(images, (data.SolvedPuzzle07 && data.SolvedPuzzle09, StateImage.Spot02_2F), (data.SolvedPuzzle09, StateImage.Spot02_2E), (data.SolvedPuzzle07, StateImage.Spot02_2D));
            AddIf(images, data.SolvedPuzzle08, StateImage.Spot02_2G);
        }
        else if (Direction == Direction.West)
        {
            AddIf(images, data.SolvedPuzzle10, StateImage.Spot02_4A);
        }

        return images;
    }
}
