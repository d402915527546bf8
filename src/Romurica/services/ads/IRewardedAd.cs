namespace Romurica.Services.Ads;

/// <summary>A video the player chooses to watch for a reward. Its events may arrive on any thread.</summary>
public interface IRewardedAd
{
    event EventHandler? Loaded;

    event EventHandler<AdError>? FailedToLoad;

    event EventHandler? UserEarnedReward;

    event EventHandler? Closed;

    event EventHandler<AdError>? FailedToShow;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();
}
