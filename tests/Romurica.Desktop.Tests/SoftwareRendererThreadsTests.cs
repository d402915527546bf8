/*
 * Runs Limit against the real process environment, once with the variable unset and once with it
 * already set, and puts the earlier value back afterwards.
 */
namespace Romurica.Desktop.Tests;

/// <summary>The software renderer's thread count is limited before the graphics library loads, unless the player set one.</summary>
public sealed class SoftwareRendererThreadsTests
{
    [Fact]
    public void A_few_threads_are_asked_for_and_a_player_s_own_setting_is_kept()
    {
        var before = Environment.GetEnvironmentVariable(SoftwareRendererThreads.Variable);
        try
        {
            Environment.SetEnvironmentVariable(SoftwareRendererThreads.Variable, null);
            SoftwareRendererThreads.Limit();
            // On Linux the smaller of Most and the processor count is expected; on other systems
            // Limit leaves the variable unset, which reads back as null.
            var expected = OperatingSystem.IsLinux() ? Math.Min(SoftwareRendererThreads.Most, Environment.ProcessorCount).ToString(System.Globalization.CultureInfo.InvariantCulture) : null;
            Assert.Equal(expected, Environment.GetEnvironmentVariable(SoftwareRendererThreads.Variable));

            Environment.SetEnvironmentVariable(SoftwareRendererThreads.Variable, "12");
            SoftwareRendererThreads.Limit();
            Assert.Equal("12", Environment.GetEnvironmentVariable(SoftwareRendererThreads.Variable));
        }
        finally
        {
            // A null here removes the variable again if it was unset before the test.
            Environment.SetEnvironmentVariable(SoftwareRendererThreads.Variable, before);
        }
    }
}
