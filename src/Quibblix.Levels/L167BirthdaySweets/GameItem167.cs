namespace Quibblix.Levels.L167;

/// <summary>
/// The birthday card on today's date. It can be taken only once the calendar is spread to full size, and from then on whenever it
/// is back; let go anywhere but in front of the boy, it hops back to where the drag began.
/// </summary>
sealed class GameItem167 : GameItem
{
    public required DragZoomScr167 Zoom;

    public GameItem167() => (ReadyAfter, HomeAtEachDrag, isVibrate) = (0, true, false);

    protected override bool CanDrag => base.CanDrag && Zoom.IsReadable;

    protected override void BecameReady() => Node.TakesHits = Zoom.IsReadable;

    protected override void PickedUp() => Audio.PlaySoundLevel3(Sounds.PickUp, 0.6f);

    protected override void Returned() => Node.Perform(Reactions.Bounce);
}
