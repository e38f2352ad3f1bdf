namespace Quibblix.Levels.L182;

/// <summary>The drill: carried round the ring it drills each mark it passes; let go, it flies back with a cross.</summary>
sealed class Level182Drill : GameItem
{
    /// <summary>Whether it is being carried; only then do the marks notice it.</summary>
    public bool DrillOnHand { get; private set; }

    bool StopRepeat;

    public Level182Drill() => (HomeAtEachDrag, ReadyAfter) = (true, 0);

    protected override void Follow(Finger finger)
    {
        base.Follow(finger);
        DrillOnHand = true;
    }

    protected override void LetGo()
    {
        DrillOnHand = false;
        base.LetGo();
    }

    /// <summary>Sends it home, as at a release, but with no cross.</summary>
    public void ChangePosition()
    {
        DrillOnHand = false;
        FlyHome();
    }

    /// <summary>A whole pass round the ring: the drill's work is done, and it goes home.</summary>
    public void PassedRound()
    {
        if (StopRepeat)
            return;
        StopRepeat = true;
        if (IsHeld)
            Settle();
        ChangePosition();
    }
}

/// <summary>The hammer: a knock on the boulder only cracks it for a moment; let go, it flies back with a cross.</summary>
sealed class Level182Hammer : GameItem
{
    public required Node crackObj;
    public required Sound SoundHammer;

    /// <summary>The boulder, as the hammer meets it.</summary>
    public required Node rock;

    public Level182Hammer() => (HomeAtEachDrag, ReadyAfter) = (true, 0);

    protected override void Wake() => Node.OnContact(Met);

    void Met(Node other)
    {
        if (other != rock)
            return;
        Audio.PlaySoundLevel1(SoundHammer, 0.5f);
        crackObj.Active = true;
        Run(WaitForRestart());
    }

    IEnumerable<Wait> WaitForRestart()
    {
        yield return Wait.Seconds(1);
        crackObj.Active = false;
    }
}
