namespace Quibblix.Levels.L193;

/// <summary>
/// The shovel. Carried, it tips to dig; let go before the heap is dug away it flies back with a cross, and the boy asks again
/// after a moment, until the shovel is touched. Once the heap is gone it is laid down on the snow and stays there.
/// </summary>
sealed class ShowelDraging : QuietItem
{
    const float DiggingTilt = -28;

    /// <summary>How it stands in the snow once its work is done.</summary>
    public const float LeaningTilt = -6;

    /// <summary>The boy's reminder after a try that did not dig the heap away.</summary>
    public required Sound QusSound;

    Level193Ctrl Level => Controller<Level193Ctrl>();

    Job? reminder;
    float restingTilt;

    public ShowelDraging() => ReturnSeconds = 0.6;

    protected override void BecameReady() => restingTilt = Node.Angle;

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        StopReminder();
    }

    public override void Released(Finger finger) => Level.FingerLifted();

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsMoving && !IsHeld)
            Node.Perform(Reactions.Wobble);
    }

    protected override void PickedUp()
    {
        StopReminder();
        Node.TurnTo(DiggingTilt, 0.15);
        Audio.PlaySoundLevel3(Sounds.PickUp, 0.5f);
    }

    protected override void LetGo()
    {
        if (Level.IsIceBroken)
        {
            LayDown();
            return;
        }
        base.LetGo();
        Node.TurnTo(restingTilt, ReturnSeconds);
    }

    protected override void Returned() =>
        reminder = Every(0.1, 4, () => Audio.PlaySoundLevel2(QusSound, 1));

    // Its work is done: it is stuck in the snow out of the way, and takes no more touches.
    void LayDown()
    {
        Settle();
        Node.TakesHits = false;
        Node.MoveTo(BuriedLetterboxClips.ShovelPos, 0.4).Eased(Ease.Out);
        Node.TurnTo(LeaningTilt, 0.4);
        Audio.PlaySoundLevel3(Sounds.Thump, 0.5f);
    }

    void StopReminder()
    {
        reminder?.Cancel();
        reminder = null;
    }
}
