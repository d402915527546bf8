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
