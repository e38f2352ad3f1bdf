namespace Quibblix.Levels.L173;

/// <summary>The hook: the worm let go on it, or just beside it, is bait.</summary>
sealed class WormDrop : LevelScript, IDropHandler
{
    public required Level173Ctrl L173;

    public void Dropped(Node item, Finger finger)
    {
        if (item.Find<WormItem>() is not { IsHeld: true } worm)
            return;
        worm.Settle();
        worm.Enabled = false;
        Node.TakesHits = false;
        L173.Baited();
    }
}
