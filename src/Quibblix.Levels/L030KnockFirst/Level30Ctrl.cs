namespace Quibblix.Levels.L030;

/// <summary>Keeps the count of knocks, and opens the door or refuses.</summary>
sealed class Level30Ctrl : LevelScript
{
    public const int KnocksNeeded = 3;

    public required Node DoorClosed, DoorLock, visitor;
    public required AlphaVideoPlayer DoorOpen;

    public int Count { get; set; }

    // He is somewhere else than the door, so his tap undoes the knocks as well.
    protected override void Wake() => visitor.OnPress(() =>
    {
        Count = 0;
        visitor.Perform(Moves.Shrug);
        Audio.PlaySoundLevel2(Sounds.Child.Question, 0.8f);
    });

    public void Open()
    {
        IsCompleted = true;
        Audio.PlaySoundLevel2(Sounds.DoorOpen, 1);
        SwapTo(DoorOpen, [], () => DoorClosed.Active = DoorLock.Active = visitor.Active = false);
        Finish(tickAfter: 1, completeAfter: 1);
    }

    public void Refuse()
    {
        Count = 0;
        Cross();
        visitor.Perform(Moves.ShakeHead);
    }
}

/// <summary>Counts knocks. Fewer than three are forgotten three seconds after the first.</summary>
sealed class KnockDoor : LevelScript
{
    const float duration = 3;
    static readonly Motion Rattle = Reactions.Shudder(3, period: 0.1, seconds: 0.2);

    public required Level30Ctrl level;

    ProgressRing knocks = null!;

    protected override void Wake()
    {
        Node.OnPress(Knock);
        knocks = Node.Attach(new ProgressRing());
    }

    void Knock()
    {
        if (level.Count++ == 0)
        {
            Cancel(Forget);
            After(duration, Forget);
        }

        Audio.PlaySoundLevel1(Sounds.Knock, 1);
        Node.Perform(Rattle);
        // The knocks so far fill the ring over the door; three fill it, and it goes.
        knocks.Show(Node.StagePosition, (float)level.Count / Level30Ctrl.KnocksNeeded);
        if (level.Count >= Level30Ctrl.KnocksNeeded)
            After(0.8, knocks.Hide);
    }

    // A tap on the wall or on him, or a refusal, undoes the knocks: the ring goes with them.
    protected override void Step()
    {
        if (level.Count == 0)
            knocks.Hide();
    }

    void Forget()
    {
        if (level.Count < Level30Ctrl.KnocksNeeded)
            level.Count = 0;
        knocks.Hide();
    }
}
