namespace Quibblix.Game.Meta;

/// <summary>The popup that says there is no advert to watch.</summary>
public sealed class NoAdsPopupCtrl : Component
{
    public void disablepopup() => Node.Active = false;
}
