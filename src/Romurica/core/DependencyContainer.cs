namespace Romurica.Core;

/// <summary>The process-wide service registry: one instance per type, never removed.</summary>
public sealed class DependencyContainer
{
    private static DependencyContainer? instance;

    private readonly Dictionary<Type, object?> repository = [];

    private DependencyContainer()
    {
    }

    public static DependencyContainer Instance => instance ??= new DependencyContainer();

    /// <summary>
    /// Stores <paramref name="obj"/> under the type named at the call, replacing an earlier entry,
    /// so one object can sit under several types.
    /// </summary>
    public void Register<T>(T obj) => repository[typeof(T)] = obj;

    /// <summary>The object stored under <typeparamref name="T"/>, or null.</summary>
    public T? Resolve<T>()
        where T : class =>
        repository.TryGetValue(typeof(T), out var value) && value is not null ? (T)value : null;

    /// <summary>Forgets every service and the cached lookups; only test fixtures call this.</summary>
    internal static void ResetForTests()
    {
        instance = null;
        DependencyObject.ClearCache();
    }
}
