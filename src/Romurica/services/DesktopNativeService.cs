namespace Romurica.Services;

/// <summary>
/// The desktop game's native bridge: there is no phone runtime to talk to, so there is nothing to
/// prepare. This is the real desktop behaviour, not a stand-in for tests.
/// </summary>
public sealed class DesktopNativeService : NativeService
{
    public bool IsInitialized { get; private set; }

    public override void Initialize() => IsInitialized = true;
}
