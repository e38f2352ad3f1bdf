namespace Quibblix.Levels.L142;

/// <summary>The telephone's coin slot: it takes a coin, and nothing else. The coin slips in and is gone.</summary>
sealed class Level142Drop : LevelScript, IDropHandler
{
    const double SlipSeconds = 0.25;

    /// <summary>The mouth of the slot.</summary>
    public required Node opening;

    public void Dropped(Node item, Finger finger)
    {
        if (item.Name != "coin" || IsCompleted)
            return;
        DataManager.isDropedOnSlot = true;
        Controller<Level142Ctrl>().RightCoinDrop();
        item.TakesHits = false;
        item.MoveTo(opening.StagePosition, SlipSeconds).Eased(Ease.In);
        item.ScaleTo(item.Scale * new Vector2(0.2f, 0.6f), SlipSeconds).Then(() => item.Active = false);
    }
}
