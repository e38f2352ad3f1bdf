namespace Quibblix.Game.Meta;

/// <summary>Finds out whether the maker's companion game is installed, which earns coins once.</summary>
public sealed class CheckForZoomkin : Component
{
    public const int Reward = 2500;

    const string CollectedKey = "HasColleted2500";

    /// <summary>Whether the coins are still to be had, and there is a way of getting them.</summary>
    public static bool IsOnOffer => !IsCollected && (Addresses.CompanionGame.Length > 0 || IsInstalled);

    /// <summary>What the last check found.</summary>
    public bool appfound { get; private set; }

    static bool IsCollected => App.Prefs.Has(CollectedKey);
    static bool IsInstalled => Addresses.CompanionPackage is { Length: > 0 } package && App.Device.Services.IsInstalled(package);

    /// <summary>Pays the reward from a button, unless it has been paid.</summary>
    public static void Collect(Node button)
    {
        if (IsCollected)
            return;
        App.Prefs.Write(CollectedKey, "Done");
        Payout.Give(Reward);
        Payout.Celebrate(button);
    }

    public void checkforapp() => appfound = IsInstalled;

    protected override void SwitchedOn() => checkforapp();
}
