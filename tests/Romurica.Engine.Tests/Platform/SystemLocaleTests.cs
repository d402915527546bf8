using System.Globalization;
using System.Net;
using Romurica.Engine.Platform;

namespace Romurica.Engine.Tests.Platform;

public sealed class SystemLocaleTests
{
    [Theory]
    [InlineData("ja-JP", "ja")]
    [InlineData("en-GB", "en")]
    [InlineData("de", "de")]
    [InlineData("", "en")]
    public void The_language_is_the_two_letter_code_of_the_locale(string culture, string expected)
    {
        Assert.Equal(expected, SystemLocale.Language(CultureInfo.GetCultureInfo(culture)));
    }

    [Theory]
    [InlineData("ja-JP", null, null, "JP", false)]
    [InlineData("en-GB", null, null, "GB", false)]
    [InlineData("de", null, null, "", false)]
    [InlineData("", null, null, "", false)]
    [InlineData("ja-JP", "fr", null, "FR", false)]
    [InlineData("ja-JP", "fr", "DE", "DE", false)]
    [InlineData("ja-JP", null, " AT ", "JP", true)]
    [InlineData("ja-JP", null, "de", "JP", true)]
    [InlineData("ja-JP", null, "ÄT", "JP", true)]
    [InlineData("ja-JP", null, "DE\nPlatform: forged line", "JP", true)]
    [InlineData("ja-JP", "France", null, "JP", true)]
    [InlineData("ja-JP", null, "D1", "JP", true)]
    [InlineData("ja-JP", "it", "bogus", "IT", true)]
    public void The_region_comes_from_the_variable_then_the_setting_then_the_locale(
        string culture, string? setting, string? variable, string expected, bool logsIgnoredOverride)
    {
        var log = new List<string>();

        Assert.Equal(expected, SystemLocale.Region(CultureInfo.GetCultureInfo(culture), setting, variable, log.Add));
        Assert.Equal(logsIgnoredOverride, log.Count == 1);
        Assert.All(log, line => Assert.DoesNotContain(line, char.IsControl));
    }

    [Fact]
    public void An_ignored_region_is_logged_escaped_and_cut_short()
    {
        var log = new List<string>();

        SystemLocale.Region(CultureInfo.GetCultureInfo("ja-JP"), null, "D\u001b[31mE\n" + new string('x', 10_000), log.Add);

        var line = Assert.Single(log);
        Assert.Contains("\"D\\u001B[31mE\\n", line, StringComparison.Ordinal);
        Assert.True(line.Length < 200, line);
    }

    [Theory]
    [InlineData("192.168.1.20", true)]
    [InlineData("8.8.8.8", true)]
    [InlineData("127.0.0.1", false)]
    [InlineData("169.254.3.4", false)]
    [InlineData("::1", false)]
    [InlineData("fe80::1", false)]
    [InlineData("2001:db8::5", true)]
    public void Only_routable_addresses_count_as_a_connection(string address, bool routable)
    {
        Assert.Equal(routable, NetworkReachability.IsRoutable(IPAddress.Parse(address)));
    }
}
