using System.Text;
using Romurica.Engine.Recording;

namespace Romurica.Engine.Tests.Recording;

/// <summary>A recording holding what no game reaches is refused, naming its line, before anything plays.</summary>
public sealed class RecordingBoundsTests
{
    private const string Start = "romurica13-input 1\nseed 7\n";

    public static TheoryData<string, string, int> Beyond => new()
    {
        { "0 window 100000 100000\n", "each side", 3 },
        { "0 window 1e30 1e30\n", "each side", 3 },
        { "0 screen 540.5 960\n", "each side", 3 },
        { "0 window 0 960\n", "each side", 3 },
        { "1000000000000000000 press 10 10\n", "a day of play", 3 },
        { "5 press 1e12 10\n", "far off any screen", 3 },
        { "5 padstick 0 -1\n6 padstick 1e9 0\n", "each axis", 4 },
        { string.Concat(Enumerable.Repeat("0 press 10 10\n0 release 10 10\n", 200)), "events in frame 0", 3 + RecordingBounds.MaxEventsPerFrame },
        { "4 text \"" + new string('a', 2000) + "\"\n", "longer than", 3 },
    };

    [Theory]
    [MemberData(nameof(Beyond))]
    public void Values_no_game_reaches_are_refused_naming_the_line(string events, string reason, int line)
    {
        Assert.Null(InputRecording.Parse(Start + events, out var error));

        Assert.StartsWith($"line {line}: ", error, StringComparison.Ordinal);
        Assert.Contains(reason, error, StringComparison.Ordinal);
    }

    [Fact]
    public void The_whole_count_is_bounded_and_a_recording_at_the_bounds_is_played()
    {
        var atBounds = new StringBuilder(Start).Append("0 window 16384 16384\n").Append(RecordingBounds.MaxFrame).Append(" press 10 10\n");
        Assert.NotNull(InputRecording.Parse(atBounds.ToString(), out var error));
        Assert.Equal("", error);

        var many = new StringBuilder(Start);
        for (var frame = 1; frame <= RecordingBounds.MaxEvents + 1; frame++)
        {
            many.Append(frame).Append(" move 1 1\n");
        }
        Assert.Null(InputRecording.Parse(many.ToString(), out error));
        Assert.StartsWith($"line {RecordingBounds.MaxEvents + 3}: more than", error, StringComparison.Ordinal);
    }
}
