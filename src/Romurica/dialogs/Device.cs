using Romurica.Core;
using Romurica.Engine.Platform;

namespace Romurica.Dialogs;

/// <summary>The operating system as the host registered it; absent in tests that need none.</summary>
public static class Device
{
    public static IPlatform? Platform => DependencyContainer.Instance.Resolve<IPlatform>();

    /// <summary>Whether the device looks online; without a platform, assumed so.</summary>
    public static bool IsInternetReachable => Platform?.IsInternetReachable ?? true;

    /// <summary>Opens a web address in the system's browser; the platform refuses anything but web and mail addresses.</summary>
    public static void OpenAddress(string? address)
    {
        if (string.IsNullOrEmpty(address) || Platform is not { } platform)
        {
            return;
        }
        if (!platform.OpenAddress(address))
        {
            Logger.LogFormat("The address {0} was not opened.", address);
        }
    }
}
