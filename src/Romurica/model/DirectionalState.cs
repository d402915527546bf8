namespace Romurica.Model;

/// <summary>
/// A tap target: the state to go to, the facing direction under which it is offered, and a
/// sub-target number that tells two targets of the same state and direction apart.
/// All three zero means "no target".
/// </summary>
public readonly struct DirectionalState : IEquatable<DirectionalState>
{
    public static readonly DirectionalState None = new(Direction.None, State.None, 0);

    public DirectionalState(Direction direction, State state, int index = 0)
    {
        Direction = direction;
        State = state;
        Index = index;
    }

    public DirectionalState(State state, Direction direction = Direction.None, int index = 0)
        : this(direction, state, index)
    {
    }

    public Direction Direction { get; }

    public State State { get; }

    public int Index { get; }

    public static bool operator ==(DirectionalState left, DirectionalState right) => left.Equals(right);

    public static bool operator !=(DirectionalState left, DirectionalState right) => !left.Equals(right);

    public bool Equals(DirectionalState other) =>
        Direction == other.Direction && State == other.State && Index == other.Index;

    public override bool Equals(object? obj) => obj is DirectionalState other && Equals(other);

    public override int GetHashCode() => (int)Direction ^ (int)State ^ Index;

    public override string ToString() => $"({Direction}, {State}, {Index})";
}
