namespace Quibblix.Game.Meta;

/// <summary>The settings' button for the privacy policy.</summary>
public sealed class PrivacyPolicy : Component
{
    public void GoToUrl()
    {
        DataManager.gm.LogEvent("PRIVACY_POLICY");
        Device.Services.Open(Addresses.PrivacyPolicy);
    }
}
