namespace Romurica.Services;

/// <summary>Share sheet and store pages.</summary>
public abstract class NativeService
{
    /// <summary>Prepares the bridge; start-up calls it once.</summary>
    public abstract void Initialize();
}
