using System.Diagnostics;
using Romurica.Engine.Storage;
using Writer = Romurica.PreferenceWriter.Program;

namespace Romurica.Engine.Tests.Storage;

/// <summary>Runs alone: it starts and kills processes in a tight loop, which would starve timing-sensitive tests beside it.</summary>
[CollectionDefinition(nameof(PreferenceStoreKillTests), DisableParallelization = true)]
[Collection(nameof(PreferenceStoreKillTests))]
public sealed class PreferenceStoreKillTests
{
    private const int Rounds = 40;

    [Fact]
    public void A_writer_killed_at_random_moments_always_leaves_the_last_acknowledged_value()
    {
        using var folder = new TemporaryFolder();
        var random = new Random(1213);
        var previous = 0;

        for (var round = 0; round < Rounds; round++)
        {
            var acknowledged = RunAndKill(folder.Path, TimeSpan.FromMilliseconds(random.Next(0, 60)));

            var store = JsonFilePreferenceStore.Open(folder.Path);
            var stored = store.GetInt(Writer.CounterKey);
            // The writer may have flushed one more value than it managed to print before the kill.
            Assert.InRange(stored, acknowledged, acknowledged + 1);
            Assert.True(acknowledged > previous, $"round {round}: the writer made no progress");
            Assert.Equal(Writer.Padding(stored), store.GetString(Writer.PaddingKey));
            Assert.Empty(Directory.GetFiles(folder.Path, "*.corrupt-*"));
            previous = stored;
        }
    }

    /// <summary>Starts the writer, kills it with SIGKILL once it has written and waited, and returns the last value it printed.</summary>
    private static int RunAndKill(string folder, TimeSpan delayAfterFirstValue)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(Writer).Assembly.Location);
        start.ArgumentList.Add(folder);
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();

        var first = process.StandardOutput.ReadLine();
        if (first is null)
        {
            process.WaitForExit();
            Assert.Fail($"the writer ended before writing: {errors.Result}");
        }
        Thread.Sleep(delayAfterFirstValue);
        process.Kill();
        var rest = process.StandardOutput.ReadToEnd();
        process.WaitForExit();

        // Only whole lines count: a kill can cut the last printed number in half.
        var lines = (first + "\n" + rest).Split('\n');
        var complete = rest.EndsWith('\n') || rest.Length == 0 ? lines : lines[..^1];
        return complete.Where(line => line.Length > 0).Select(int.Parse).Last();
    }

    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
}
