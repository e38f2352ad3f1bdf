namespace Quibblix.Game.Core;

/// <summary>Clicks when its node is tapped, unless the node's button is unusable.</summary>
/// <remarks>Attach it before the button, whose action may hide the node or make the button unusable.</remarks>
public sealed class ButtonClickSound : Component, IPressHandler
{
    public void Tapped(Finger finger)
    {
        if (Node.Find<Button>() is null or { Usable: true })
            SoundManager.instance.PlaySound("ButtonClick");
    }
}
