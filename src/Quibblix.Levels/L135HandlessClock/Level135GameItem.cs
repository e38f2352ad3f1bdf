namespace Quibblix.Levels.L135;

/// <summary>The question's words for the missing hand: a name is no hand, and they fly back into the sentence with a cross.</summary>
sealed class Level135GameItem : GameItem
{
    public Level135GameItem() => isVibrate = false;

    protected override void Returned() => Node.Perform(Reactions.Bounce);
}
