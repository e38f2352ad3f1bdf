namespace Quibblix.Levels.L142;

/// <summary>The telephone's coin slot: it takes a coin, and nothing else. The coin slips in and is gone.</summary>
sealed class Level142Drop : LevelScript, IDropHandler
{
    const double SlipSeconds = 0.25;

    /// <summary>The mouth of the slot.</summary>
    public required Node opening;

    public void Dropped(Node item, Finger finger)
    {
        // Only the coin: the things of the pavement are no coins, however round or shiny.
        if (item.Find<Level142Drag>() is null || IsCompleted)
            return;
        var level = Controller<Level142Ctrl>();
        level.CoinInSlot = true;
        level.RightCoinDrop();
        item.TakesHits = false;
        item.MoveTo(opening.StagePosition, SlipSeconds).Eased(Ease.In);
        item.ScaleTo(item.Scale * new Vector2(0.2f, 0.6f), SlipSeconds).Then(() => item.Active = false);
    }
}
