namespace Quibblix.Game.Core;

/// <summary>Removes its node after a moment: a longer one for a right answer's mark.</summary>
public sealed class SelfDestroy : Component
{
    public bool isRight;

    protected override void Begin() => After(isRight ? 2 : 0.5, Node.Discard);
}
