namespace Romurica.Engine.Platform;

/// <summary>A platform for tests: every answer is settable and every request is recorded instead of carried out.</summary>
public sealed class HeadlessPlatform(Func<TimeSpan> clock) : IPlatform
{
    public TimeSpan RealtimeSinceStartup => clock();

    public bool IsInternetReachable { get; set; } = true;

    public string SystemLanguage { get; set; } = "ja";

    public string RegionCode { get; set; } = "JP";

    public string ApplicationId { get; set; } = EngineInfo.ApplicationId;

    /// <summary>Addresses that passed the filter, in order.</summary>
    public List<string> OpenedAddresses { get; } = [];

    public List<string> CapturePaths { get; } = [];

    /// <summary>What capture requests complete with; headless there is no frame to write.</summary>
    public bool CaptureSucceeds { get; set; }

    public bool OpenAddress(string address)
    {
        var checkedAddress = AddressFilter.Check(address, out _);
        if (checkedAddress is null)
        {
            return false;
        }
        OpenedAddresses.Add(checkedAddress);
        return true;
    }

    public Task<bool> CaptureScreenAsync(string pngPath)
    {
        CapturePaths.Add(pngPath);
        return Task.FromResult(CaptureSucceeds);
    }
}
