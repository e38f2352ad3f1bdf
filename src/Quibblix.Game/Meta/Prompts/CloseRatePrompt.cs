namespace Quibblix.Game.Meta;

/// <summary>The rate-us popup.</summary>
public sealed class CloseRatePrompt : Component
{
    const int PositionWithoutClose = 21;

    public required Node closebtn;

    public void closetab()
    {
        DataManager.gm.LogEvent("RATE_US_CLOSE_BUTTON");
        Node.Active = false;
    }

    /// <summary>Tells the popup at which play position it is about to be shown.</summary>
    public void checkforlevels(int levelno)
    {
        if (levelno == PositionWithoutClose)
            closebtn.Active = false;
    }
}
