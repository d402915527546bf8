namespace Romurica.Services.Ads;

/// <summary>The house interstitial: the game's promotion card over the whole window, until the player closes it.</summary>
internal sealed class HouseInterstitial(HouseAdNetwork network) : HouseAd(network), IInterstitialAd
{
    public event EventHandler<AdError>? FailedToLoad;

    public event EventHandler? Closed;

    public event EventHandler<AdError>? FailedToShow;

    public void Show()
    {
        if (!IsLoaded)
        {
            Report(() => FailedToShow?.Invoke(this, new AdError("The interstitial has not loaded.")));
            return;
        }
        UseUp();
        Network.OnMain(() =>
        {
            var shown = Network.Screen()?.ShowInterstitial(() => Report(() => Closed?.Invoke(this, EventArgs.Empty))) ?? false;
            if (!shown)
            {
                Report(() => FailedToShow?.Invoke(this, new AdError("There is nowhere to show the interstitial.")));
            }
        });
    }

    protected override void OnLoaded()
    {
    }

    protected override void OnFailedToLoad(AdError error) => FailedToLoad?.Invoke(this, error);
}
