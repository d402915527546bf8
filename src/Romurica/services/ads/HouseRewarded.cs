namespace Romurica.Services.Ads;

/// <summary>The house video: a card that counts down; the reward when it runs out, nothing when skipped.</summary>
internal sealed class HouseRewarded(HouseAdNetwork network) : HouseAd(network), IRewardedAd
{
    public event EventHandler? Loaded;

    public event EventHandler<AdError>? FailedToLoad;

    public event EventHandler? UserEarnedReward;

    public event EventHandler? Closed;

    public event EventHandler<AdError>? FailedToShow;

    public void Show()
    {
        if (!IsLoaded)
        {
            Report(() => FailedToShow?.Invoke(this, new AdError("The video has not loaded.")));
            return;
        }
        UseUp();
        Network.OnMain(() =>
        {
            var shown = Network.Screen()?.ShowRewarded(
                Network.VideoLength,
                () => Report(() => UserEarnedReward?.Invoke(this, EventArgs.Empty)),
                () => Report(() => Closed?.Invoke(this, EventArgs.Empty))) ?? false;
            if (!shown)
            {
                Report(() => FailedToShow?.Invoke(this, new AdError("There is nowhere to show the video.")));
            }
        });
    }

    protected override void OnLoaded() => Loaded?.Invoke(this, EventArgs.Empty);

    protected override void OnFailedToLoad(AdError error) => FailedToLoad?.Invoke(this, error);
}
