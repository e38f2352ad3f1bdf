namespace Quibblix.Game.Core;

/// <summary>The skip panel, which shows when a skip cannot be paid. It offers an advert for coins, of which there never is one.</summary>
public sealed class SkipCoinCheck : Component
{
    /// <summary>The answer to the advert button, and the two things it can say.</summary>
    public required Node popUp, noAdPop, noNetPop;

    /// <summary>Takes back the answer to the advert button.</summary>
    public void coincheck() => popUp.Active = noAdPop.Active = noNetPop.Active = false;

    /// <summary>The advert button: says why there is none to watch.</summary>
    public void NoAdvertClicked() => (popUp.Active, noAdPop.Active, noNetPop.Active) = (true, Device.IsOnline, !Device.IsOnline);

    protected override void SwitchedOn()
    {
        DataManager.gm.mainCanvas.Order = LayerOrder.Panel;
        coincheck();
    }

    // Whoever closes the panel sets the order of the layers.
    protected override void SwitchedOff()
    {
        if (!Node.IsDiscarded)
            DataManager.gm.coindifference();
    }
}
