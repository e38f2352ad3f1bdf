namespace Quibblix.Game.Core;

/// <summary>Plays the closing click when its node is tapped. Attach it before the button, whose action may hide the node.</summary>
public sealed class CloseBtnClickSound : Component, IPressHandler
{
    public void Tapped(Finger finger) => SoundManager.instance.PlaySound("CloseButtonClick");
}
