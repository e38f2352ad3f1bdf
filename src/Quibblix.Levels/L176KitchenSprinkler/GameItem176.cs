namespace Quibblix.Levels.L176;

/// <summary>A spark fallen from the fire. Held for a moment it can be carried, and flies back with a cross unless the sprinkler feels it.</summary>
sealed class GameItem176 : PanelItem
{
    bool isHold;

    /// <summary>Bound to a long press on the spark.</summary>
    public void HoldingFn()
    {
        isHold = true;
        Node.Perform(Reactions.Bounce);
    }

    protected override bool CanDrag => base.CanDrag && isHold;
}
