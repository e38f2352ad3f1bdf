namespace Quibblix.Game.Meta;

/// <summary>The popup that offers coins for the companion game.</summary>
public sealed class FreeCoinPopup : Component
{
    public required CheckForZoomkin zoomkin;

    /// <summary>Raised when the offer has been taken up.</summary>
    public event Action? Collected;

    /// <summary>Pays if the game was found, and otherwise leads to where it is installed from.</summary>
    public void getfreecoin()
    {
        if (!zoomkin.appfound)
        {
            Device.Services.Open(Addresses.CompanionGame);
            zoomkin.checkforapp();
            return;
        }

        CheckForZoomkin.Collect(Node);
        Node.Active = false;
        Collected?.Invoke();
    }
}
