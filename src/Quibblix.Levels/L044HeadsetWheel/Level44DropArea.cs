namespace Quibblix.Levels.L044;

/// <summary>The missing wheel's place on the board: it takes a headset, and then the spanner.</summary>
sealed class Level44DropArea : LevelScript, IDropHandler
{
    public required Level44Ctrl lvlCtrl;

    /// <summary>Where the spanner grips the wheel, and at what angle.</summary>
    public required Node spannerAnchorTransform;

    public void Dropped(Node item, Finger finger)
    {
        if (lvlCtrl.arrHeadsets.Contains(item) && !lvlCtrl.isHeadphonePlacedOnSkateBoard)
        {
            lvlCtrl.headSetOnSkate.Active = lvlCtrl.isHeadphonePlacedOnSkateBoard = true;
            lvlCtrl.headSetOnSkate.Perform(Reactions.Bounce);
            lvlCtrl.ClearAllProps();
        }
        else if (item == lvlCtrl.spanner && lvlCtrl.isHeadphonePlacedOnSkateBoard)
        {
            lvlCtrl.isAnchoredOnSkate = true;
            item.StagePosition = spannerAnchorTransform.StagePosition;
            item.Angle = spannerAnchorTransform.Angle;
            lvlCtrl.PlaySpannerSound();
            lvlCtrl.RotateSpanner();
        }
    }
}
