namespace Quibblix.Levels.L135;

/// <summary>The question's "!", which can be taken out of the sentence a second after the start and flies back if it is not used.</summary>
sealed class GameitemNeedle135 : GameItem
{
    Collider reach = null!;

    protected override void Begin()
    {
        base.Begin();
        reach = Collider.Box(50, 80);
        (reach.IsTrigger, reach.Enabled) = (true, false);
        Node.Attach(reach);
    }

    protected override void PickedUp() => reach.Enabled = true;

    protected override void LetGo()
    {
        reach.Enabled = false;
        base.LetGo();
    }

    protected override void Returned() => Node.Perform(Reactions.Bounce);
}
