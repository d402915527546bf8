/*
 * Draws the strip once Show has been called and the load has finished, in either order: both paths
 * call Place, which does nothing until both hold.
 */
namespace Romurica.Services.Ads;

/// <summary>The house banner: shown on the game's strip once it has loaded and while it is wanted.</summary>
internal sealed class HouseBanner(HouseAdNetwork network) : HouseAd(network), IBannerView
{
    /// <summary>
    /// Fixed at construction from the screen width at that moment: 720 pixels give 90.
    /// </summary>
    private readonly float height = HouseAdNetwork.BannerHeightFor(network.ScreenWidth());
    private bool wanted;

    public event EventHandler? Loaded;

    public event EventHandler<AdError>? FailedToLoad;

    public float HeightInPixels => IsLoaded ? height : 0f;

    public void Show()
    {
        wanted = true;
        Place();
    }

    public void Hide()
    {
        wanted = false;
        Network.OnMain(() => Network.Screen()?.HideBanner());
    }

    void IBannerView.Destroy()
    {
        Hide();
        // This is the base class's Destroy, not the explicit interface method around it, so it
        // does not recurse.
        Destroy();
    }

    protected override void OnLoaded()
    {
        Network.OnMain(Place);
        Loaded?.Invoke(this, EventArgs.Empty);
    }

    protected override void OnFailedToLoad(AdError error) => FailedToLoad?.Invoke(this, error);

    private void Place()
    {
        if (wanted && IsLoaded)
        {
            Network.Screen()?.ShowBanner(height);
        }
    }
}
