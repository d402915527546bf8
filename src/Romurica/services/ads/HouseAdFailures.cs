using System.Globalization;

namespace Romurica.Services.Ads;

/// <summary>
/// Which loads of the house network fail on purpose, so the retry rules can be watched: none, all, or
/// every n-th. Counted, not random, so a run can be repeated.
/// </summary>
public sealed class HouseAdFailures
{
    /// <summary>"all" makes every load fail; a number n makes every n-th load fail.</summary>
    public const string Variable = "ROMURICA_ADS_FAIL";

    private readonly int everyNth;
    private int loads;

    private HouseAdFailures(int everyNth)
    {
        this.everyNth = everyNth;
    }

    public static HouseAdFailures None { get; } = new(0);

    public static HouseAdFailures All => new(1);

    public static HouseAdFailures EveryNth(int n) => new(Math.Max(0, n));

    /// <summary>Reads the setting; anything it cannot read means no failures, with the reason logged.</summary>
    public static HouseAdFailures Parse(string? setting, Action<string>? log = null)
    {
        if (string.IsNullOrWhiteSpace(setting))
        {
            return None;
        }
        var text = setting.Trim();
        if (string.Equals(text, "all", StringComparison.OrdinalIgnoreCase))
        {
            return All;
        }
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0)
        {
            return EveryNth(n);
        }
        log?.Invoke($"{Variable}={setting} is neither \"all\" nor a positive number; no loads fail.");
        return None;
    }

    /// <summary>Whether this load fails; counts it. Called from the network's own thread only.</summary>
    public bool NextLoadFails()
    {
        if (everyNth == 0)
        {
            return false;
        }
        loads++;
        return loads % everyNth == 0;
    }
}
