/*
 * Writes recordings to a temporary folder and opens them through InputSession.Open. A missing or
 * damaged file must give null and a reason, and a good one a replaying session with its seed and
 * window size. All steps share one folder, which is deleted even when an assertion fails.
 */
namespace Romurica.Desktop.Tests;

/// <summary>--replay with a file the game cannot play stops before any window opens, saying why.</summary>
public sealed class InputSessionTests
{
    [Fact]
    public void A_missing_or_damaged_recording_is_refused_with_its_reason_and_a_good_one_brings_its_seed_and_window()
    {
        var folder = Directory.CreateTempSubdirectory("romurica-session-").FullName;
        try
        {
            var missing = Path.Combine(folder, "none.rec");
            Assert.Null(InputSession.Open(new CommandLine { ReplayPath = missing }, out var error));
            Assert.StartsWith("cannot read the recording", error, StringComparison.Ordinal);

            var damaged = Path.Combine(folder, "damaged.rec");
            File.WriteAllText(damaged, "romurica13-input 1\nseed 7\n3 press x y\n");
            Assert.Null(InputSession.Open(new CommandLine { ReplayPath = damaged }, out error));
            Assert.Contains("is not a recording the game can play: line 3", error, StringComparison.Ordinal);

            var good = Path.Combine(folder, "good.rec");
            File.WriteAllText(good, "romurica13-input 1\nseed 7\n0 screen 720 1280\n0 window 540 960\n4 press 10 20\n");
            var session = InputSession.Open(new CommandLine { ReplayPath = good }, out error);
            Assert.NotNull(session);
            Assert.True(session.IsReplaying);
            Assert.Equal(7, session.Seed);
            Assert.Equal(new Engine.MonoGame.Display.WindowSize(540, 960), session.FirstWindow);

            // With no recording option Open still returns a session, but an inactive one without a
            // seed, so null is kept for failure.
            var plain = InputSession.Open(new CommandLine(), out _);
            Assert.False(plain!.IsActive);
            Assert.Null(plain.Seed);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
