namespace Quibblix.Game.Meta;

/// <summary>The button that leads to the maker's social page. It pays once, like the shares; else each press would print coins.</summary>
public sealed class FollowCtrl : Component
{
    public const int Reward = 1000;

    const string SocialApp = "social";
    const string FollowedKey = "fbfollowed";

    public required Node popup;

    /// <summary>Whether the reward has been paid.</summary>
    public static bool HasPaid => App.Prefs.Has(FollowedKey);

    /// <summary>Raised when the reward is paid.</summary>
    public event Action? Collected;

    /// <summary>The follow button.</summary>
    public void SharePhoto() => check();

    public void check()
    {
        closepopup();
        if (!HasPaid)
        {
            App.Prefs.Write(FollowedKey, 0);
            Payout.Give(Reward);
            DataManager.gm.UpdateHintPoint();
            Payout.Celebrate(popup);
            Collected?.Invoke();
        }
        Device.Services.Open(checkPackageAppIsPresent(SocialApp) ? Addresses.SocialPageInApp : Addresses.SocialPage);
    }

    public void closepopup() => popup.Active = false;

    public bool checkPackageAppIsPresent(string package) => Device.Services.IsInstalled(package);
}
