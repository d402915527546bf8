namespace Romurica.Services.Ads;

/// <summary>
/// What the advertising service needs of an ad network, and no more. Implementations report on threads of
/// their own, as a mobile network's library does; the service switches to the main thread itself.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Starts the network; <paramref name="completed"/> runs once it is ready, on any thread.</summary>
    void Initialize(Action completed);

    /// <summary>A banner for the unit, sized for the current screen width, at the bottom.</summary>
    IBannerView CreateBanner(string unitId);

    IInterstitialAd CreateInterstitial(string unitId);

    IRewardedAd CreateRewarded(string unitId);
}
