using System.Globalization;

namespace Quibblix.Game.Meta;

/// <summary>A watch-an-advert button, which is greyed out while no advert is ready.</summary>
public sealed class ShowAds : Component
{
    public required Node AdsnotloadedImg;
    public Label? txtHintPoints;

    protected override void Begin() => txtHintPoints?.Text = DataManager.coinsInHand.ToString(CultureInfo.InvariantCulture);

    protected override void Step() => AdsnotloadedImg.Active = !Admanager.instance.adsloaded;
}
