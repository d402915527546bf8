using System.Runtime.InteropServices;

namespace Romurica.Desktop;

/// <summary>
/// SIGTERM, SIGINT and SIGHUP end the game the way closing its window does: the frame loop stops, the save is
/// flushed and the window and sound device are closed. Without this the runtime ends the process from the
/// signal's thread while the game is still running.
/// </summary>
public sealed class ExitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = [];

    private ExitSignals(Action<string> requestExit)
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    context.Cancel = true;
                    requestExit(context.Signal.ToString());
                }));
            }
            catch (PlatformNotSupportedException)
            {
                // Windows knows no SIGHUP; the others map to console events there.
            }
        }
    }

    /// <summary>Calls <paramref name="requestExit"/> (from the signal's thread) with the signal's name.</summary>
    public static ExitSignals Listen(Action<string> requestExit) => new(requestExit);

    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }
    }
}
