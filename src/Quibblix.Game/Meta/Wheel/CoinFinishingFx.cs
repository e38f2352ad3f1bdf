namespace Quibblix.Game.Meta;

/// <summary>The spin-again panel, which offers another spin for an advert when one is due and ready.</summary>
public sealed class CoinFinishingFx : Component
{
    /// <summary>Its three states: an advert is ready, is not due yet, or is awaited.</summary>
    public required Node ads, noAdsTime, noAdsWait;

    /// <summary>The popup, and its two messages.</summary>
    public required Node popUp, noAdPopup, noNetPopup;

    public void RefreshAdsButton()
    {
        CancelRoutines();
        CloseNoAdsPop();
        noAdsTime.Active = Device.Now() < StoredDate.Read("SpinAdWatchTime");
        ads.Active = !noAdsTime.Active && Admanager.instance.RewardStoreAdLoaded();
        noAdsWait.Active = !noAdsTime.Active && !ads.Active;
        if (noAdsWait.Active)
            Run(AwaitAdvert());
    }

    /// <summary>Says why there is nothing to watch.</summary>
    public void NoAdsButton() => (popUp.Active, noAdPopup.Active, noNetPopup.Active) = (true, Device.IsOnline, !Device.IsOnline);

    public void CloseNoAdsPop() => popUp.Active = noAdPopup.Active = noNetPopup.Active = false;

    IEnumerable<Wait> AwaitAdvert()
    {
        yield return Wait.Until(Admanager.instance.RewardStoreAdLoaded);
        RefreshAdsButton();
    }
}
