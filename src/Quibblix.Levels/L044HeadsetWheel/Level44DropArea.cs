namespace Quibblix.Levels.L044;

/// <summary>The missing wheel's place on the board: it takes a headset, and then the spanner.</summary>
sealed class Level44DropArea : LevelScript, IDropHandler
{
    public const string HeadsetTag = "Ball", SpannerTag = "Player";

    public required Level44Ctrl lvlCtrl;

    /// <summary>Where the spanner grips the wheel, and at what angle.</summary>
    public required Node spannerAnchorTransform;

    public void Dropped(Node item, Finger finger)
    {
        if (item.Tag == HeadsetTag && !lvlCtrl.isHeadphonePlacedOnScateBoard)
        {
            lvlCtrl.headSetOnSkate.Active = lvlCtrl.isHeadphonePlacedOnScateBoard = true;
            lvlCtrl.headSetOnSkate.Perform(Reactions.Bounce);
            lvlCtrl.ClearAllProps();
        }
        else if (item.Tag == SpannerTag && lvlCtrl.isHeadphonePlacedOnScateBoard)
        {
            lvlCtrl.isAnchoredOnSkate = true;
            item.StagePosition = spannerAnchorTransform.StagePosition;
            item.Angle = spannerAnchorTransform.Angle;
            lvlCtrl.PlaySpannerSound();
            lvlCtrl.RotateSpanner();
        }
    }
}
