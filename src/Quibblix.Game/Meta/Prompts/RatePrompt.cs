namespace Quibblix.Game.Meta;

/// <summary>The button of the rate-us popup. It closes the popup whether or not the store page opens.</summary>
public sealed class RatePrompt : Component
{
    public required Node popup;

    public void rateusbtnclicked()
    {
        Device.Services.Open(Addresses.StorePage);
        DataManager.gm.LogEvent("RATE_US");
        popup.Active = false;
    }
}
