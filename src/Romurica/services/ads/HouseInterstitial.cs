namespace Romurica.Services.Ads;

/// <summary>The house interstitial: the game's promotion card over the whole window, until the player closes it.</summary>
internal sealed class HouseInterstitial(HouseAdNetwork network) : HouseAd(network), IInterstitialAd
{
    public event EventHandler<AdError>? FailedToLoad;

    public event EventHandler? Closed;

    public event EventHandler<AdError>? FailedToShow;

    public void Show() => ShowOnce(
        screen => screen.ShowInterstitial(() => Report(() => Closed?.Invoke(this, EventArgs.Empty))),
        error => FailedToShow?.Invoke(this, error));

    protected override void OnLoaded()
    {
    }

    protected override void OnFailedToLoad(AdError error) => FailedToLoad?.Invoke(this, error);
}
