using Romurica.Model;

namespace Romurica.Save;

/// <summary>Which saved positions the world can be shown from.</summary>
public static class WorldPosition
{
    /// <summary>
    /// A real state, and for a room one of the four compass directions (a room cannot draw a wall
    /// for any other direction).
    /// </summary>
    public static bool IsValid(State state, Direction direction)
    {
        if (state <= State.None || state > State.Puzzle12 || !Enum.IsDefined(direction))
        {
            return false;
        }

        var isRoom = state is State.Spot01 or State.Spot02;
        return !isRoom || direction != Direction.None;
    }
}
