namespace Quibblix.Game.Core;

/// <summary>Lets the animation of an unlock popup click through the success panel.</summary>
public sealed class UnlockAnimScript : Component
{
    public required LevelSuccess LS;

    public void LoopSound() => LS.ButtonClickFn();
}
