namespace Quibblix.Levels.L114;

/// <summary>The banana in the girl's bag. Wherever it is let go, the monkey has it, and once only.</summary>
sealed class DragBanana : QuietItem
{
    const double Flight = MonkeyRingClips.Catch;

    /// <summary>The banana on its way to the monkey's hands.</summary>
    public required Node BananaPos;

    public required Node Ring, RingSlot;

    /// <summary>Where the monkey catches it.</summary>
    public required Vector2 Catch;

    bool given;

    Level114Ctrl L114 => Controller<Level114Ctrl>();

    protected override bool CanDrag => base.CanDrag && !given;

    public override void Tapped(Finger finger)
    {
        if (given || IsCompleted || finger.IsDragging)
            return;
        Node.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel3(Sounds.Rustle, 0.6f);
    }

    protected override void PickedUp()
    {
        given = true;
        Node.Alpha = 1;
        L114.ShowGirl(L114.Girl2);
        L114.StringSoundFn();
    }

    protected override void LetGo()
    {
        var from = Node.StagePosition;
        Settle();
        (Node.Alpha, Node.TakesHits) = (0, false);
        BananaPos.StagePosition = from;
        BananaPos.Active = true;
        BananaPos.MoveTo(Catch, Flight).Eased(Ease.Out);
        BananaPos.TurnBy(-300, Flight);
        BananaDown();
    }

    void BananaDown()
    {
        L114.MonkeyGrabs();
        L114.MonkeyBusy();
        L114.ShowGirl(L114.Girl3);
        Ring.Active = RingSlot.Active = true;
        After(Flight, BananaActive);
    }

    void BananaActive() => BananaPos.Active = false;
}
