/*
 * Describes the first room: the constructor registers where a tap on each wall leads, and
 * GetImages adds overlays to the wall picture from the progress flags in Data. Drawing is not
 * read-only, since GetImages also records seen hints in Data for the south wall and, after the
 * pop, the west wall. PopCracker gates the five west targets, the west overlay and the sleeping
 * animation alike, so the three must keep using the same flag.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The first room. The west wall's cats only come out once the cracker has popped.</summary>
public sealed class Spot01 : RoomBase
{
    public Spot01()
    {
        AddTapArea(Direction.North, State.Zoom01, 190, 129, 130, 224);
        AddTapArea(Direction.North, State.Zoom02, 438, 124, 74, 234);
        AddTapArea(Direction.East, State.Zoom02, 0, 126, 65, 228);
        AddTapArea(Direction.East, State.Zoom07, 142, 144, 205, 210);
        AddTapArea(Direction.South, State.Zoom14, 51, 207, 413, 128);

        // The west wall's cats only come out once the cracker has popped.
        AddTapArea(Direction.West, State.Zoom19, 61, 80, 86, 80, () => Data.PopCracker);
        AddTapArea(Direction.West, State.Zoom20, 126, 149, 77, 84, () => Data.PopCracker);
        AddTapArea(Direction.West, State.Zoom21, 233, 87, 74, 90, () => Data.PopCracker);
        AddTapArea(Direction.West, State.Zoom22, 313, 86, 83, 78, () => Data.PopCracker);
        AddTapArea(Direction.West, State.Zoom23, 340, 191, 84, 73, () => Data.PopCracker);
    }

    public override State State => State.Spot01;

    /// <summary>
    /// Must stay in north, east, south, west order, because RoomBase picks the wall by position:
    /// east takes index 1, Spot01_2.
    /// </summary>
    protected override IReadOnlyList<StateImage> Walls { get; } =
        [StateImage.Spot01_1, StateImage.Spot01_2, StateImage.Spot01_3, StateImage.Spot01_4];

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        var data = Data;
        switch (Direction)
        {
            case Direction.North:
                AddIf(images, data.PopCracker, StateImage.Spot01_1A);
                break;
            case Direction.East:
                AddEastOverlays(images);
                break;
            case Direction.South:
                data.SeeHint1 = true;
                break;
            // Before the pop, facing west matches no case, so neither the hint nor the overlay is
            // set.
            case Direction.West when data.PopCracker:
                data.SeeHint10 = true;
                images.Add(StateImage.Spot01_4A);
                break;
        }

        return images;
    }

    /// <summary>The sleeping cat in front of the door, until the cracker wakes it.</summary>
    public override AnimationType GetAnimation() =>
        Direction == Direction.North && !Data.PopCracker ? AnimationType.Sleep : base.GetAnimation();

    private static void AddEastOverlays(OrderedSet<StateImage> images)
    {
        var data = Data;
        bool s1 = data.SolvedPuzzle01, s2 = data.SolvedPuzzle02, s3 = data.SolvedPuzzle03, s4 = data.SolvedPuzzle04;
        // The combined case comes first because s1 or s3 alone would also match: with both solved
        // the layer needs 2C, not 2A.
        AddFirst(images, (s1 && s3, StateImage.Spot01_2C), (s1, StateImage.Spot01_2A), (s3, StateImage.Spot01_2B));
        // Latest step first: with puzzle 5 solved and the cracker taken but not popped, 2H is
        // chosen over 2G.
        AddFirst(images, (data.PopCracker, StateImage.Spot01_2I), (data.GetCracker, StateImage.Spot01_2H), (data.SolvedPuzzle05, StateImage.Spot01_2G));
        AddFirst(images, (s2 && s4, StateImage.Spot01_2F), (s2, StateImage.Spot01_2D), (s4, StateImage.Spot01_2E));
    }
}
