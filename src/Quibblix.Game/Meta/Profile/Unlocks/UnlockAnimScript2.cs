namespace Quibblix.Game.Meta;

/// <summary>Lets the beckoning of the unlock button be heard.</summary>
public sealed class UnlockAnimScript2 : Component
{
    public required CrownUnlock CU;

    public void LoopSound() => CU.ButtonClickFn();
}
