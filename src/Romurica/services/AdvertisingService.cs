namespace Romurica.Services;

/// <summary>
/// Banner, interstitial and rewarded video. The advertising piece of the platform services provides
/// the members; the game logic does not call any of them, it only publishes pause and resume.
/// </summary>
public abstract class AdvertisingService
{
}
