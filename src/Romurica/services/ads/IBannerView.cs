namespace Romurica.Services.Ads;

/// <summary>A banner along the bottom edge at the full screen width. Its events may arrive on any thread.</summary>
public interface IBannerView
{
    event EventHandler? Loaded;

    event EventHandler<AdError>? FailedToLoad;

    /// <summary>Height in screen pixels; meaningful once loaded.</summary>
    float HeightInPixels { get; }

    void Load(AdRequest request);

    void Show();

    void Hide();

    void Destroy();
}
