/*
 * Turns the outcome of the screen's countdown card into events, under the load and show-once rules
 * of the base class.
 */
namespace Romurica.Services.Ads;

/// <summary>The house video: a card that counts down; the reward when it runs out, nothing when skipped.</summary>
internal sealed class HouseRewarded(HouseAdNetwork network) : HouseAd(network), IRewardedAd
{
    public event EventHandler? Loaded;

    public event EventHandler<AdError>? FailedToLoad;

    public event EventHandler? UserEarnedReward;

    public event EventHandler? Closed;

    public event EventHandler<AdError>? FailedToShow;

    /// <summary>
    /// Both callbacks are queued on the network's single thread, so a reward reported before the
    /// close is also raised before it. A second Show without a new Load raises FailedToShow.
    /// </summary>
    public void Show() => ShowOnce(
        screen => screen.ShowRewarded(
            Network.VideoLength,
            () => Report(() => UserEarnedReward?.Invoke(this, EventArgs.Empty)),
            () => Report(() => Closed?.Invoke(this, EventArgs.Empty))),
        error => FailedToShow?.Invoke(this, error));

    protected override void OnLoaded() => Loaded?.Invoke(this, EventArgs.Empty);

    protected override void OnFailedToLoad(AdError error) => FailedToLoad?.Invoke(this, error);
}
