namespace Quibblix.Levels.L190;

/// <summary>
/// The bank card in its paper sleeve. Shaken through the strips six times in one drag, or shaken with the phone, the card slips out
/// into the man's hand, and the empty sleeve goes in the bin. The cash machine will not take the card in its sleeve: it spits it back.
/// </summary>
sealed class DragAtmCard : QuietItem
{
    /// <summary>The passes that free the card.</summary>
    public const int Frees = 6;

    const float PeekPerPass = 7;

    public required Level190Ctrl L190;

    /// <summary>The slot of the machine, where the sleeve is refused.</summary>
    public required Node Slot;

    /// <summary>Home, the place in the slot, and where the freed card goes.</summary>
    public required Node CardPos, AtmPos, AtmCardPos;

    /// <summary>The bare card inside, with its own drag switched off, and its collider.</summary>
    public required DragAtm AtmCard;

    public required Node[] Colliders;

    /// <summary>The sleeve in the slot, and the red light of the refusal.</summary>
    public required Node AtmCardObj, Vfx1;

    /// <summary>Where the empty sleeve is thrown away.</summary>
    public required Node Bin;

    readonly ShakeCounter shakes = new(strength: 5, warmUp: 3);
    ProgressRing ring = null!;
    int jolts;
    Vector2 cardInside;

    /// <summary>The sleeve sits in the slot, being refused.</summary>
    public bool Collided { get; private set; }

    /// <summary>The card has come out.</summary>
    public bool Freed { get; private set; }

    protected override bool CanDrag => base.CanDrag && !Collided;

    protected override void Wake()
    {
        ring = Node.Attach(new ProgressRing());
        cardInside = AtmCard.Node.Position;
        foreach (var zone in Colliders)
            zone.Active = false;
    }

    protected override void PickedUp()
    {
        foreach (var zone in Colliders)
            zone.Active = !Freed;
        L190.DragSoundFn();
    }

    protected override void Follow(Finger finger)
    {
        var from = Node.StagePosition;
        base.Follow(finger);
        if (!Freed && ShakeZones.Reaches(Slot, from, Node.StagePosition))
        {
            Refuse();
            return;
        }
        for (var pass = ShakeZones.Entered(Colliders, from, Node.StagePosition); pass > 0; pass--)
            Loosen();
    }

    protected override void LetGo()
    {
        foreach (var zone in Colliders)
            zone.Active = false;
        ring.Hide();
        if (Freed)
        {
            ThrowAway();
            return;
        }
        L190.Count = 0;
        AtmCard.Node.SlideTo(cardInside, 0.2);
        base.LetGo();
    }

    protected override void Step()
    {
        // The phone's shake works too, while the card lies in his hand.
        if (!shakes.FeelsShake() || Freed || Collided || IsHeld || IsMoving || IsCompleted)
            return;
        if (++jolts % 8 == 0)
            Loosen();
    }

    /// <summary>One pass more: the card peeks out further, until it slips out.</summary>
    void Loosen()
    {
        if (Freed)
            return;
        L190.Count++;
        L190.LoosenSoundFn();
        ring.Show(Node.StagePosition, L190.Count / (float)Frees);
        Node.Perform(Reactions.Shudder(4, seconds: 0.25));
        if (L190.Count < Frees)
            AtmCard.Node.SlideTo(cardInside + new Vector2(0, PeekPerPass * L190.Count), 0.1);
        else
            Free();
    }

    void Free()
    {
        Freed = true;
        ring.Hide();
        L190.CardSoundFn();
        foreach (var zone in Colliders)
            zone.Active = false;
        var card = AtmCard.Node;
        card.MoveUnder(L190.Node);
        card.MoveTo(AtmCardPos.StagePosition, 0.35).Eased(Ease.OutBack).Then(AtmCard.Freed);
        card.Perform(Motion.Lasting(0.35).Turn("", (0, 0), (0.35, 360)));
        if (!IsHeld)
            ThrowAway();
    }

    // The empty sleeve flutters into the bin.
    void ThrowAway()
    {
        Node.TakesHits = false;
        IsMoving = true;
        var top = Bin.StagePosition + new Vector2(0, 60);
        Node.MoveTo(top, 0.5).Eased(Ease.Smooth);
        Node.ScaleTo(0.3f, 0.5).Then(() =>
        {
            Node.Active = false;
            Bin.Perform(Reactions.Bounce);
            Audio.PlaySoundLevel3(Sounds.PutDown, 0.6f);
        });
    }

    // The machine takes the sleeve, buzzes, and spits it back after three seconds.
    void Refuse()
    {
        Collided = true;
        Settle();
        Node.TakesHits = false;
        Node.StagePosition = AtmPos.StagePosition;
        L190.Count = 0;
        Stage.CancelAllTweens(AtmCard.Node);
        ring.Hide();
        AtmCard.Node.Position = cardInside;
        foreach (var zone in Colliders)
            zone.Active = false;
        Swap(L190.Video2, L190.Video1, () =>
        {
            L190.QusSoundFn();
            AtmCardObj.Active = Vfx1.Active = true;
            Node.Alpha = 0;
            Vibrate();
            After(3, Disable);
        });
    }

    void Disable()
    {
        L190.Count = 0;
        AtmCardObj.Active = Vfx1.Active = false;
        Node.Alpha = 1;
        Node.MoveTo(CardPos.StagePosition, 0.2).Then(TweenComplete);
    }

    void TweenComplete()
    {
        Collided = false;
        Node.TakesHits = true;
        CrossAt(Node);
        Swap(L190.Video1, L190.Video2, null);
    }

    void Swap(AlphaVideoPlayer to, AlphaVideoPlayer from, Action? then) => SwapTo(to, [from], then);
}
