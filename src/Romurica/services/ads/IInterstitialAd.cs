namespace Romurica.Services.Ads;

/// <summary>A full-screen ad. Its events may arrive on any thread.</summary>
public interface IInterstitialAd
{
    event EventHandler<AdError>? FailedToLoad;

    event EventHandler? Closed;

    /// <summary>A loaded ad that could not be shown; the player never saw it.</summary>
    event EventHandler<AdError>? FailedToShow;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();

    void Destroy();
}
