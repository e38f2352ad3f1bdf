namespace Quibblix.Game.Meta;

/// <summary>A panel of the maker's own links, seen at most once in a run.</summary>
public sealed class SelfAds : Component
{
    public required string[] URLs;
    public required Node parentAd;

    public void gotURL(int index) => Device.Services.Open(URLs[index]);

    protected override void Begin()
    {
        parentAd.Active = !DataManager.SelfAdsShown;
        DataManager.SelfAdsShown = true;
    }
}
