/*
 * Joins the operating-system helpers behind one IPlatform. A single stopwatch, started with the
 * object, supplies both the reported time and the age of the cached network answer, while language
 * and region are read once at construction and stay fixed.
 */
using System.Diagnostics;
using System.Globalization;

namespace Romurica.Engine.Platform;

/// <summary>The real operating system. The screen capture comes from the drawing backend.</summary>
public sealed class SystemPlatform : IPlatform
{
    private readonly Stopwatch sinceStartup = Stopwatch.StartNew();
    private readonly NetworkReachability network;
    private readonly IScreenCapture capture;
    private readonly Action<string> log;

    public SystemPlatform(IScreenCapture capture, Action<string> log, string? regionSetting = null)
    {
        this.capture = capture;
        this.log = log;
        network = new NetworkReachability(() => sinceStartup.Elapsed);
        // Language follows the UI culture and region the formatting culture, so English menus with
        // German formats give "en" and, without an override, "DE".
        SystemLanguage = SystemLocale.Language(CultureInfo.CurrentUICulture);
        RegionCode = SystemLocale.Region(
            CultureInfo.CurrentCulture, regionSetting, Environment.GetEnvironmentVariable(SystemLocale.RegionVariable), log);
    }

    public TimeSpan RealtimeSinceStartup => sinceStartup.Elapsed;

    public bool IsInternetReachable => network.IsReachable;

    public string SystemLanguage { get; }

    public string RegionCode { get; }

    public string ApplicationId => EngineInfo.ApplicationId;

    public bool OpenAddress(string address) => SystemAddressOpener.Open(address, log);

    public Task<bool> CaptureScreenAsync(string pngPath) => capture.CaptureAsync(pngPath);
}
