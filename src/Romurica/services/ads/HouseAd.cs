namespace Romurica.Services.Ads;

/// <summary>What the house network's three formats share: loading after a delay, on the network's thread.</summary>
internal abstract class HouseAd(HouseAdNetwork network)
{
    private volatile bool loaded;
    private volatile bool destroyed;

    protected HouseAdNetwork Network { get; } = network;

    public bool IsLoaded => loaded && !destroyed;

    protected bool IsDestroyed => destroyed;

    public void Load(AdRequest request)
    {
        Network.Record(request);
        Network.Thread.PostAfter(Network.LoadDelay, () =>
        {
            if (destroyed)
            {
                return;
            }
            if (Network.Failures.NextLoadFails())
            {
                OnFailedToLoad(new AdError("No house ad to show (failure asked for)."));
                return;
            }
            loaded = true;
            OnLoaded();
        });
    }

    public void Destroy() => destroyed = true;

    /// <summary>An ad is shown once; after that it is used up.</summary>
    protected void UseUp() => loaded = false;

    protected abstract void OnLoaded();

    protected abstract void OnFailedToLoad(AdError error);

    /// <summary>
    /// Puts a loaded ad on the screen, once: <paramref name="present"/> on the main thread, and
    /// <paramref name="failedToShow"/> on the network's thread when it is not loaded or there is nowhere to show it.
    /// </summary>
    protected void ShowOnce(Func<IHouseAdScreen, bool> present, Action<AdError> failedToShow)
    {
        if (!IsLoaded)
        {
            Report(() => failedToShow(new AdError("The ad has not loaded.")));
            return;
        }
        UseUp();
        Network.OnMain(() =>
        {
            if (Network.Screen() is not { } screen || !present(screen))
            {
                Report(() => failedToShow(new AdError("There is nowhere to show the ad.")));
            }
        });
    }

    /// <summary>Raises an event on the network's thread, as a mobile library would.</summary>
    protected void Report(Action raise) => Network.Thread.Post(raise);
}
