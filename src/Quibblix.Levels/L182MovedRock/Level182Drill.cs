namespace Quibblix.Levels.L182;

/// <summary>The drill: carried round the ring it drills each mark it passes; let go, it flies back with a cross.</summary>
sealed class Level182Drill : GameItem
{
    Level182Ctrl L182C => Controller<Level182Ctrl>();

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

    protected override void Step()
    {
        // Only a pass the first way round sends it home here; the answer sends it again.
        if (L182C.NumberOfRoations == 1 && !StopRepeat)
        {
            StopRepeat = true;
            if (IsHeld)
                Settle();
            ChangePosition();
        }
    }
}

/// <summary>The hammer: a knock on the boulder only cracks it for a moment; let go, it flies back with a cross.</summary>
sealed class Level182Hmmer : GameItem, IContactHandler
{
    public const string Rock = "CrackColli";

    public required Node crackObj;
    public required Sound SoundHammer;

    public Level182Hmmer() => (HomeAtEachDrag, ReadyAfter) = (true, 0);

    protected override void Begin()
    {
        IsCompleted = false;
        base.Begin();
    }

    public void ContactBegan(Collider other)
    {
        if (other.Node.Name != Rock)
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
