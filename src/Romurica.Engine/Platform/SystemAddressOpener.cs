using System.ComponentModel;
using System.Diagnostics;

namespace Romurica.Engine.Platform;

/// <summary>Opens checked addresses with the desktop's own opener, passing the address as a single argument.</summary>
public static class SystemAddressOpener
{
    public static bool Open(string address, Action<string> log) => Open(address, log, Start);

    internal static bool Open(string address, Action<string> log, Func<ProcessStartInfo, bool> start)
    {
        var checkedAddress = AddressFilter.Check(address, out var reason);
        if (checkedAddress is null)
        {
            log($"Platform: refused to open \"{address}\": {reason}");
            return false;
        }
        try
        {
            return start(StartInfoFor(checkedAddress));
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException)
        {
            log($"Platform: cannot open {checkedAddress}: {exception.Message}");
            return false;
        }
    }

    internal static ProcessStartInfo StartInfoFor(string checkedAddress)
    {
        if (OperatingSystem.IsWindows())
        {
            // The shell's URL association, not a command interpreter: the address is the only thing run.
            return new ProcessStartInfo(checkedAddress) { UseShellExecute = true };
        }
        var opener = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open")
        {
            UseShellExecute = false,
            RedirectStandardInput = false,
        };
        opener.ArgumentList.Add(checkedAddress);
        return opener;
    }

    private static bool Start(ProcessStartInfo startInfo)
    {
        // Not waited for: the opener may live as long as the browser it starts.
        using var process = Process.Start(startInfo);
        return process is not null || startInfo.UseShellExecute;
    }
}
