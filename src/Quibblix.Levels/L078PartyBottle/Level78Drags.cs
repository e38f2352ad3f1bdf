namespace Quibblix.Levels.L078;

/// <summary>The party's pieces of the answer, which only the bottle has.</summary>
sealed record PartyParts
{
    /// <summary>The popping bottle's foam and cork; the fizz that shows while the bottle is shaken.</summary>
    public required Node BottleAnim, PartyImage;

    /// <summary>The bored guests, who give way to the party.</summary>
    public required Node Girl1, Girl2;

    public required AlphaVideoPlayer Men1, WinningVideo;

    /// <summary>The mirror ball, its beams, and the room as it looks once the party has begun.</summary>
    public required Node VFXBulb, VfxLight, ChangeBG;

    public required Sound BottleCap, Fizz;

    /// <summary>The bottle's picture, which rattles when the phone is shaken with the bottle on the table.</summary>
    public required Node Glass;

    /// <summary>The triggers that a shake of the phone swings the bottle across.</summary>
    public required ShakeMarks Shake;
}

/// <summary>
/// A thing on the party table: dragged, it flies home with a cross, and while it does nothing else can be dragged. The bottle also
/// counts the trigger lines that it strikes while it is shaken in one drag, with the mouse or with the phone, and at the eleventh it
/// pops and the party begins.
/// </summary>
sealed class Level78Drags : QuietItem
{
    const int ContactsToPop = 11, ContactsPerFizz = 3;
    const float Forward = 1.15f;

    /// <summary>How far the bottle swings in the hand for each g of the phone's sideways shake.</summary>
    const float ShakeReach = 12;

    const double VideoAfter = 0.35;

    public required Level78Sounds L78S;

    /// <summary>The bottle's own parts; null for the other things.</summary>
    public PartyParts? Party { get; init; }

    /// <summary>The bottle has popped: no more crosses.</summary>
    bool BottleWrong;

    /// <summary>The bottle is being dragged, so its contacts count.</summary>
    bool ctrlOtherCollisions;

    int collisionCount;

    /// <summary>How far the phone's shake has swung the bottle away from the finger.</summary>
    float swung;

    readonly ShakeCounter shakes = new(strength: 6, warmUp: 0);
    double rattled = double.NegativeInfinity;

    public Level78Drags() => (HomeAtEachDrag, isWrongRequired) = (true, false);

    protected override bool CanDrag => !L78S.ctrlTweenDuration && base.CanDrag;

    public override void Pressed(Finger finger)
    {
        if (!L78S.ctrlTweenDuration)
            ItemHeld = true;
    }

    protected override void Wake() => Node.OnContact(_ => Struck());

    void Struck()
    {
        // Only a shake in the hand counts, not the flight home.
        if (!ctrlOtherCollisions || !IsHeld || Party is not { } party)
            return;
        collisionCount++;
        if (collisionCount == ContactsToPop)
            Pop(party);
        else if (collisionCount % ContactsPerFizz == 0)
            Audio.PlaySoundLevel3(party.Fizz, 0.5f);
    }

    // Brought forward, it looks a little bigger in the hand.
    protected override void PickedUp() => Node.Scale *= Forward;

    protected override void Follow(Finger finger)
    {
        base.Follow(finger);
        if (Party is { } party)
        {
            party.PartyImage.Active = true;
            ctrlOtherCollisions = true;

            // With the hand, before the contacts of this step are looked for, so that carrying the bottle enters no mark.
            party.Shake.Follow(Node.StagePosition - new Vector2(swung, 0));
        }
    }

    protected override void LetGo()
    {
        L78S.ctrlTweenDuration = true;
        swung = 0;
        base.LetGo();
    }

    protected override void Returned()
    {
        Node.Scale = Vector2.One;
        if (Party is { } party)
            party.PartyImage.Active = false;
        collisionCount = 0;
        L78S.ctrlTweenDuration = ctrlOtherCollisions = false;
        if (!BottleWrong)
            CrossAt(Node);
    }

    protected override void Step()
    {
        if (Party is not { } party || IsCompleted)
            return;
        if (IsHeld)
        {
            Swing();
            return;
        }
        Rattle(party);
        party.Shake.Follow(Node.StagePosition);
    }

    /// <summary>Shaking the phone swings the bottle in the hand, out across the marks on either side of it.</summary>
    void Swing()
    {
        var swing = -ShakeReach * Device.Sensors.Acceleration.X;
        Node.Shift(new Vector2(swing - swung, 0));
        swung = swing;
    }

    /// <summary>Shaken where it stands, it only rattles on the table.</summary>
    void Rattle(PartyParts party)
    {
        if (!shakes.FeelsShake() || Clock.Since(rattled) <= 1)
            return;
        rattled = Clock.Now;
        party.Glass.Perform(Reactions.Shudder(5, seconds: 0.6));
        Audio.PlaySoundLevel3(Sounds.Clink, 0.6f);
    }

    void Pop(PartyParts party)
    {
        BottleWrong = true;
        party.BottleAnim.Active = party.ChangeBG.Active = true;
        Audio.PlaySoundLevel1(party.BottleCap, 0.6f);
        IsCompleted = true;
        AnswerFound();
        Run(WaitForWinning(party));
    }

    IEnumerable<Wait> WaitForWinning(PartyParts party)
    {
        yield return Wait.Seconds(VideoAfter);
        party.WinningVideo.Play();
        yield return party.WinningVideo.FirstFrames();
        L78S.PlayAnswer();
        party.WinningVideo.Shown = true;
        party.VFXBulb.Active = party.VfxLight.Active = true;
        party.Men1.Shown = false;
        Node.Visible = false;
        party.BottleAnim.Active = party.Girl1.Active = party.Girl2.Active = party.PartyImage.Active = false;
        Finish(tickAfter: 1.5, completeAfter: 1);
    }
}
