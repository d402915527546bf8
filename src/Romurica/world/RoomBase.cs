using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>A room: faces the four compass directions, one wall picture each.</summary>
public abstract class RoomBase : StateBase
{
    protected RoomBase()
    {
        AddDirections(Direction.North, Direction.East, Direction.South, Direction.West);
    }

    /// <summary>The wall pictures facing north, east, south and west.</summary>
    protected abstract IReadOnlyList<StateImage> Walls { get; }

    /// <summary>Any other direction has no wall and falls back to the base, which refuses it.</summary>
    public override StateImage GetBaseImage() =>
        Direction is >= Direction.North and <= Direction.West ? Walls[(int)Direction - 1] : base.GetBaseImage();

    /// <summary>The targets the current wall offers, each under the current direction.</summary>
    protected OrderedSet<DirectionalState> Targets(params State[] targets)
    {
        var set = new OrderedSet<DirectionalState>();
        foreach (var target in targets)
        {
            set.Add(new DirectionalState(Direction, target));
        }

        return set;
    }

    protected void AddTapArea(Direction facing, State target, int x, int y, int width, int height) =>
        AddTapArea(new DirectionalState(facing, target), new TapArea(x, y, width, height));
}
