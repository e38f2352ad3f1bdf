namespace Quibblix.Levels.L195;

/// <summary>
/// The air pump: let go anywhere, it pumps away at the flat tyre for two seconds, the air hisses out of the hole as fast, and it
/// comes back with a cross. While it is at work it cannot be picked up again, unseen, to start a second round over the first.
/// </summary>
sealed class DragPump : QuietItem
{
    const double PumpingSeconds = 2;

    /// <summary>Where it pumps from, and the pump at work there.</summary>
    public required Node AnimPos, AnimItem;

    bool pumping;

    Level195Ctrl L195 => Controller<Level195Ctrl>();

    protected override bool CanDrag => base.CanDrag && !pumping;

    protected override void LetGo()
    {
        pumping = true;
        Settle();
        (Node.StagePosition, Node.Alpha, Node.TakesHits) = (AnimPos.StagePosition, 0, false);
        AnimItem.Active = true;
        L195.AirSoundFn();
        After(PumpingSeconds, Delay);
    }

    void Delay() => FlyHome();

    protected override void Returned()
    {
        pumping = false;
        (Node.Alpha, Node.TakesHits) = (1, true);
        AnimItem.Active = false;
        CrossAt(Node);
    }
}
