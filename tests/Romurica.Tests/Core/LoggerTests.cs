/*
 * Tests the static Logger through its two kinds of sink, a callback and a file path. Each test
 * enables a sink, logs and inspects what arrived; Dispose turns the logger off afterwards, because
 * its state outlives the test instance.
 */
using Romurica.Core;

namespace Romurica.Tests.Core;

public sealed class LoggerTests : IDisposable
{
    public void Dispose() => Logger.Disable();

    [Fact]
    public void Nothing_is_written_until_a_sink_is_enabled()
    {
        var lines = new List<string>();
        // Logged with no sink, this must be dropped and not held back: the count of 2 below covers
        // just the two messages between Enable and Disable.
        Logger.Log("before");

        Logger.Enable(lines.Add);
        Logger.LogFormat("tap at {0},{1}", 200, 300);
        Logger.LogErrorFormat("missing {0}", "Audios/x");
        Logger.Disable();
        Logger.LogError("after");

        Assert.Equal(2, lines.Count);
        Assert.EndsWith("INFO tap at 200,300", lines[0], StringComparison.Ordinal);
        Assert.EndsWith("ERROR missing Audios/x", lines[1], StringComparison.Ordinal);
    }

    [Fact]
    public void A_log_file_receives_one_line_per_message()
    {
        var path = Path.Combine(Path.GetTempPath(), $"romurica-log-{Guid.NewGuid():N}.txt");
        try
        {
            Logger.Enable(path);
            Logger.Log("first");
            Logger.LogError("second");

            // Read while the sink is still enabled, so both messages must already be in the file.
            var lines = File.ReadAllLines(path);
            Assert.Equal(2, lines.Length);
            Assert.EndsWith("INFO first", lines[0], StringComparison.Ordinal);
        }
        finally
        {
            Logger.Disable();
            File.Delete(path);
        }
    }

    [Fact]
    public void A_log_that_cannot_be_written_does_not_stop_the_caller()
    {
        Logger.Enable(Path.Combine(Path.GetTempPath(), $"no-such-dir-{Guid.NewGuid():N}", "log.txt"));

        Assert.Null(Record.Exception(() => Logger.Log("lost")));
    }
}
