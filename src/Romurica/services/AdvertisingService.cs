using R3;

namespace Romurica.Services;

/// <summary>
/// Banner, interstitial and rewarded video. The main view keeps the page above the banner and
/// offers an interstitial between pages; start-up asks whether the region needs consent.
/// </summary>
public abstract class AdvertisingService
{
    /// <summary>Height of the loaded banner in pixels; 0 until a banner has been measured.</summary>
    public abstract float BannerHeight { get; }

    /// <summary>Whether the banner is wanted on screen.</summary>
    public abstract bool IsShowBanner { get; }

    /// <summary>Whether the player's region needs the consent page before personalised ads.</summary>
    public abstract bool RequiredConsent { get; }

    public abstract Task InitializeAsync();

    public abstract void ShowBanner();

    public abstract void HideBanner();

    /// <summary>Shows an interstitial if one is ready; true when one was shown and closed.</summary>
    public abstract Task<bool> ShowInterstitialAsync();

    /// <summary>Whether the service has been set up; the consent page refreshes the requests instead of initialising again.</summary>
    public virtual bool Initialized => false;

    /// <summary>Suppresses the interstitial of the next return to the app: set before an action that leaves it.</summary>
    public virtual bool IsSkipInterstitial { get; set; }

    /// <summary>Whether a rewarded video is ready to show.</summary>
    public virtual bool IsMovieRewardLoaded => false;

    /// <summary>Shows the oldest ready rewarded video; true when the player earned the reward.</summary>
    public virtual Task<bool> ShowMovieAsync(bool ignoreInterval = false) => Task.FromResult(false);

    /// <summary>Minimum real time between two interstitials; remote configuration tunes it.</summary>
    public virtual TimeSpan InterstitialInterval { get; set; } = TimeSpan.FromMinutes(2);

    /// <summary>Minimum real time between a video's reward and the next video; remote configuration tunes it.</summary>
    public virtual TimeSpan RewardInterval { get; set; } = TimeSpan.Zero;

    /// <summary>A rewarded video is ready and the reward interval has passed.</summary>
    public virtual bool IsMovieRewardAvailable => false;

    /// <summary>Published when a rewarded video has loaded and the reward interval has passed.</summary>
    public virtual Observable<bool> MovieRewardsLoaded => Observable.Never<bool>();

    /// <summary>Discards every ad and asks for new ones, so that a changed consent answer applies.</summary>
    public virtual void RefreshRequest()
    {
    }
}
