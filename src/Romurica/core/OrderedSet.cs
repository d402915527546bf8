using System.Collections;

namespace Romurica.Core;

/// <summary>
/// A set that remembers insertion order. The item bar, the picture layers and the tap targets
/// all depend on order, and duplicates collapse to their first place.
/// </summary>
public sealed class OrderedSet<T> : IReadOnlyList<T>
    where T : notnull
{
    private readonly List<T> order = [];
    private readonly HashSet<T> members = [];

    public OrderedSet()
    {
    }

    public OrderedSet(IEnumerable<T> values)
    {
        foreach (var value in values)
        {
            Add(value);
        }
    }

    public int Count => order.Count;

    public T this[int index] => order[index];

    /// <summary>Appends <paramref name="value"/> unless it is already there.</summary>
    public bool Add(T value)
    {
        if (!members.Add(value))
        {
            return false;
        }

        order.Add(value);
        return true;
    }

    public bool Remove(T value)
    {
        if (!members.Remove(value))
        {
            return false;
        }

        order.Remove(value);
        return true;
    }

    public bool Contains(T value) => members.Contains(value);

    public int IndexOf(T value) => order.IndexOf(value);

    public void Clear()
    {
        order.Clear();
        members.Clear();
    }

    public IEnumerator<T> GetEnumerator() => order.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
