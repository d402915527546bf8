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

    /// <summary>A target on the wall facing <paramref name="facing"/>.</summary>
    protected void AddTapArea(Direction facing, State target, int x, int y, int width, int height, Func<bool>? when = null) =>
        AddTapArea(new DirectionalState(facing, target), new TapArea(x, y, width, height), when);
}
