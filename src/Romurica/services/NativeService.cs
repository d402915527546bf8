namespace Romurica.Services;

/// <summary>
/// Share sheet and store pages. The native bridge of the platform services provides the members;
/// the game logic does not call any of them.
/// </summary>
public abstract class NativeService
{
}
