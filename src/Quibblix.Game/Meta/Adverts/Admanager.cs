namespace Quibblix.Game.Meta;

/// <summary>Where an advert network would be joined. There is none: no advert is ever ready, and every request does nothing.</summary>
public sealed class Admanager : IAdverts
{
    public static Admanager instance { get; } = new();

    /// <summary>Whether a rewarded advert is ready.</summary>
    public bool adsloaded => false;

    /// <summary>Whether the store's rewarded advert is ready.</summary>
    public bool RewardStoreAdLoaded() => false;

    public void UserChoseToWatchAd() { }

    public void ShowBanner() { }

    public void HideBanner() { }
}
