namespace Quibblix.Levels.L014;

/// <summary>Takes the question mark over the boy's head away when its animation has ended.</summary>
sealed class Anim14 : Component
{
    public required Node animHead;

    public void animEnd() => animHead.Active = false;
}
