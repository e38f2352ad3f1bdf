namespace Quibblix.Game.Meta;

/// <summary>The button that leads to the maker's social page. It pays at every press.</summary>
public sealed class fbfollow : Component
{
    public const int Reward = 1000;

    const string SocialApp = "com.facebook.katana";

    public required Node popup;

    /// <summary>The follow button.</summary>
    public void FbShare() => check();

    public void check()
    {
        closepopup();
        Payout.Give(Reward);
        DataManager.gm.UpdateHintPoint();
        Payout.Celebrate(popup);
        Device.Services.Open(checkPackageAppIsPresent(SocialApp) ? Addresses.SocialPageInApp : Addresses.SocialPage);
    }

    public void closepopup() => popup.Active = false;

    public bool checkPackageAppIsPresent(string package) => Device.Services.IsInstalled(package);
}
