using System.Diagnostics;
using Romurica.Engine.Platform;

namespace Romurica.Engine.Tests.Platform;

public sealed class AddressFilterTests
{
    [Theory]
    [InlineData("https://example.com/apps", "https://example.com/apps")]
    [InlineData("http://example.com", "http://example.com/")]
    [InlineData("HTTPS://Example.COM/Path?q=1&hl=ja#top", "https://example.com/Path?q=1&hl=ja#top")]
    [InlineData("https://example.com/%E3%83%AD%E3%83%A0", "https://example.com/%E3%83%AD%E3%83%A0")]
    [InlineData("https://example.com/ロムリカ", "https://example.com/%E3%83%AD%E3%83%A0%E3%83%AA%E3%82%AB")]
    [InlineData("https://example.com:8443/x", "https://example.com:8443/x")]
    [InlineData("mailto:support@example.com", "mailto:support@example.com")]
    [InlineData("mailto:support@example.com?subject=Hello%20cats", "mailto:support@example.com?subject=Hello%20cats")]
    public void Web_and_mail_addresses_pass_in_normalised_form(string address, string expected)
    {
        Assert.Equal(expected, AddressFilter.Check(address, out var reason));
        Assert.Equal("", reason);
    }

    [Theory]
    [InlineData(null, "empty")]
    [InlineData("", "empty")]
    [InlineData("file:///etc/passwd", "scheme \"file\"")]
    [InlineData("/etc/passwd", "scheme \"file\"")]
    [InlineData("javascript:alert(1)", "scheme \"javascript\"")]
    [InlineData("market://details?id=romurica13", "scheme \"market\"")]
    [InlineData("ftp://example.com/", "scheme \"ftp\"")]
    [InlineData("data:text/html,<b>x</b>", "reserved by shells")]
    [InlineData("https://example.com/a b", "spaces")]
    [InlineData(" https://example.com/", "spaces")]
    [InlineData("https://example.com/\nrm", "spaces or control")]
    [InlineData("https://example.com/;rm -rf ~", "spaces")]
    [InlineData("https://example.com/;reboot", "reserved by shells")]
    [InlineData("https://example.com/$(reboot)", "reserved by shells")]
    [InlineData("https://example.com/`id`", "reserved by shells")]
    [InlineData("https://example.com/'x'", "reserved by shells")]
    [InlineData("https://example.com/a|b", "reserved by shells")]
    [InlineData("https://user:secret@example.com/", "user name")]
    [InlineData("https://", "not an absolute address")]
    [InlineData("example.com", "not an absolute address")]
    [InlineData("mailto:", "no mail recipient")]
    [InlineData("mailto:?subject=hi", "no mail recipient")]
    [InlineData("-https://example.com", "not an absolute address")]
    public void Anything_else_is_refused_with_a_reason(string? address, string reason)
    {
        Assert.Null(AddressFilter.Check(address, out var why));
        Assert.Contains(reason, why, StringComparison.Ordinal);
    }

    [Fact]
    public void An_overlong_address_is_refused()
    {
        Assert.Null(AddressFilter.Check("https://example.com/" + new string('a', AddressFilter.MaxLength), out _));
    }

    [Fact]
    public void The_opener_gets_the_checked_address_as_its_only_argument_and_no_shell()
    {
        var started = new List<ProcessStartInfo>();

        var opened = SystemAddressOpener.Open("https://example.com/a?x=1&y=2", _ => { }, info =>
        {
            started.Add(info);
            return true;
        });

        Assert.True(opened);
        var info = Assert.Single(started);
        if (!OperatingSystem.IsWindows())
        {
            Assert.False(info.UseShellExecute);
            Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", info.FileName);
            Assert.Equal(["https://example.com/a?x=1&y=2"], info.ArgumentList);
            Assert.Equal("", info.Arguments);
        }
    }

    [Fact]
    public void A_refused_address_starts_nothing_and_a_missing_opener_is_logged()
    {
        var log = new List<string>();
        var starts = 0;

        Assert.False(SystemAddressOpener.Open("file:///etc/passwd", log.Add, _ => ++starts > 0));
        Assert.False(SystemAddressOpener.Open("https://example.com/", log.Add,
            _ => throw new System.ComponentModel.Win32Exception("No such file or directory")));

        Assert.Equal(0, starts);
        Assert.Collection(log,
            line => Assert.StartsWith("Platform: refused to open \"file:///etc/passwd\"", line, StringComparison.Ordinal),
            line => Assert.Contains("No such file or directory", line, StringComparison.Ordinal));
    }
}
