namespace Romurica.Model;

/// <summary>Compares states by their integer values; the registry maps use it.</summary>
public sealed class StateComparer : IEqualityComparer<State>
{
    private static StateComparer? instance;

    private StateComparer()
    {
    }

    public static StateComparer Instance => instance ??= new StateComparer();

    public bool Equals(State x, State y) => (int)x == (int)y;

    public int GetHashCode(State obj) => (int)obj;
}
