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

        return !IsRoom(state) || direction != Direction.None;
    }

    public static bool IsRoom(State state) => state is State.Spot01 or State.Spot02;

    /// <summary>The room a state lies in: the first room's close-ups run up to Zoom23, its puzzles up to Puzzle05.</summary>
    public static State RoomOf(State state) =>
        state is <= State.Zoom23 or (>= State.Puzzle01 and <= State.Puzzle05) ? State.Spot01 : State.Spot02;
}
