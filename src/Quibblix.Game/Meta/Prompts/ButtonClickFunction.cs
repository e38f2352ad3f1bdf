namespace Quibblix.Game.Meta;

/// <summary>The welcome's button for the privacy policy.</summary>
public sealed class ButtonClickFunction : Component
{
    public void functioncall() => Device.Services.Open(Addresses.PrivacyPolicy);
}
