/*
 * Starts the built program as a separate process with an output path it cannot use, then checks
 * its exit code and what it printed. Each case supplies the arguments and a piece of the expected
 * message, and Run returns the exit code with both output streams. The paths assume a Unix-like
 * system.
 */
using System.Diagnostics;

namespace Romurica.Desktop.Tests;

/// <summary>Outputs the command line cannot write: the program itself says so in one line and fails, without a stack trace.</summary>
public sealed class CommandLineFailureTests
{
    public static TheoryData<string[], string> Failures => new()
    {
        // Below a file, and on a file system that takes no new files; as root, permissions alone block nothing.
        { ["--export-content", "/dev/null/pictures"], "cannot export the content to /dev/null/pictures" },
        { ["--export-content", "/proc/pictures"], "cannot export the content to /proc/pictures" },
        { ["--screenshot", "/dev/null/first.png"], "cannot write the screenshot to /dev/null/first.png" },
        { ["--screenshot", "/proc/first.png"], "cannot write the screenshot to /proc/first.png" },
        { ["--screenshot", "/nowhere/at/all/first.png"], "the folder /nowhere/at/all does not exist" },
        { ["--screenshot", "/tmp"], "/tmp is a folder" },
        { ["--export-icon", "/dev/null/icon.png"], "cannot write the icon to /dev/null/icon.png" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void An_output_that_cannot_be_written_gets_one_line_on_standard_error_and_a_failing_exit(string[] arguments, string expected)
    {
        // A fresh data folder per case keeps the run away from real user data. It is deleted
        // before the assertions, so a failed one leaves nothing behind.
        var data = Directory.CreateTempSubdirectory("romurica-cli-").FullName;
        var (exitCode, output, errors) = Run(["--data-dir", data, .. arguments]);
        Directory.Delete(data, recursive: true);

        Assert.NotEqual(0, exitCode);
        // Empty pieces are dropped because the line's own line break would otherwise count as a
        // second entry.
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("romurica13: ", line, StringComparison.Ordinal);
        Assert.Contains(expected, line, StringComparison.Ordinal);
        Assert.DoesNotContain("Exception", errors + output, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", errors + output, StringComparison.Ordinal);
    }

    private static (int ExitCode, string Output, string Errors) Run(string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "romurica13.dll"));
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        // With no display and a null sound driver, the run does not depend on the machine's screen
        // or audio.
        start.Environment["DISPLAY"] = "";
        start.Environment["ALSOFT_DRIVERS"] = "null";
        using var process = Process.Start(start)!;
        // Both streams are read while the program runs. Waiting for its exit first could hang,
        // since a full pipe blocks the writer.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(120_000), "the program did not end");
        return (process.ExitCode, output.Result, errors.Result);
    }
}
