namespace Quibblix.Game.Core;

/// <summary>The advert banner, which the core hides while a menu or a popup is up and shows again over a level.</summary>
public interface IAdverts
{
    /// <summary>Shows the banner.</summary>
    void ShowBanner();

    /// <summary>Hides the banner.</summary>
    void HideBanner();
}
