using System.Diagnostics;

namespace Romurica.Tests.Support;

/// <summary>A named pipe with no writer: a reader that opens it the ordinary way waits forever.</summary>
internal static class Fifo
{
    public static void Make(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        if (mkfifo.ExitCode != 0)
        {
            throw new InvalidOperationException($"mkfifo {path} failed");
        }
    }
}
