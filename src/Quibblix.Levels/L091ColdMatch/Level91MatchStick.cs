namespace Quibblix.Levels.L091;

/// <summary>
/// The match. Hidden behind the wood it takes no touches; once it has flown out it can be dragged, and flies back without a cross.
/// Rubbed, four strokes within half a second of the first strike a spark, and the wood catches fire.
/// </summary>
sealed class Level91MatchStick : QuietItem
{
    const double FlySeconds = 0.05, TiltSeconds = 0.1, Window = 0.5, FireAfter = 0.2;
    const float Tilt = -45;
    const int ContactsToStrike = 4, ContactsBeforeNewWindow = 5;

    public required Node MatchStickPos, Spark, Fire;
    public required AlphaVideoPlayer AnswerVid, MyQuesVid;
    public required GameItem lamp, bstone, sstone;
    public required Sound MovementSound;

    /// <summary>Where strokes of its head count, and the node that holds the lines they strike.</summary>
    public required Area[] Rough;

    public required Node Strokes;

    /// <summary>Whether it has flown out: until then it is behind the wood and nothing it is told counts.</summary>
    public bool ReadyForInteraction { get; private set; }

    double timer = Window;
    int collisionCount;
    bool Timerbool, once, flying;

    Level91Ctrl L91C => Controller<Level91Ctrl>();

    public Level91MatchStick() => (ReadyAfter, HomeAtEachDrag, isWrongRequired) = (0, true, false);

    protected override bool CanDrag => ReadyForInteraction && base.CanDrag;

    protected override void Wake() => Node.OnContact(_ => Stroked());

    // Its head has struck one of the lines of the rough side.
    void Stroked()
    {
        if (!ReadyForInteraction)
            return;
        collisionCount++;
        if (Timerbool && collisionCount >= ContactsToStrike && !once)
            Strike();
        if (collisionCount > ContactsBeforeNewWindow)
            (timer, collisionCount) = (Window, 0);
    }

    // Hidden behind the wood, where a finger could otherwise find it before the wood takes touches.
    protected override void BecameReady() => Node.TakesHits = false;

    protected override void Step()
    {
        if (L91C.MatchStickState == 1)
        {
            L91C.MatchStickState = 0;
            FlyOut();
        }

        if (!ReadyForInteraction || collisionCount < 1)
            return;
        timer -= Clock.StepLength;
        Timerbool = timer is >= 0 and <= Window;
    }

    // Called for every step of the hold and for half a second after it: the match jumps out once, and later calls find it out.
    void FlyOut()
    {
        var place = MatchStickPos.StagePosition;
        if (flying || IsHeld || IsCompleted || Vector2.Distance(Node.StagePosition, place) < 1)
            return;
        flying = true;
        Audio.PlaySoundLevel1(MovementSound, 1);
        Node.TurnTo(Tilt, TiltSeconds);
        Node.MoveTo(place, FlySeconds).Then(() =>
        {
            flying = false;
            ReadyForInteraction = Node.TakesHits = true;

            // Laid out only now, about where it has landed, so that the way out from behind the wood strikes none of them.
            Strokes.With(new RubbingGrid(Node, linesEachWay: 2) { Within = Rough });
        });
    }

    void Strike()
    {
        once = true;

        // From the spark on the level is won: nothing may be paid for, and no button may take the win away.
        IsCompleted = true;
        AnswerFound();
        Spark.StagePosition = Node.StagePosition;
        Spark.Active = true;
        Node.Visible = false;
        Run(Burning());
    }

    IEnumerable<Wait> Burning()
    {
        yield return Wait.Seconds(FireAfter);
        Fire.Active = true;
        AnswerVid.Play();
        yield return AnswerVid.FirstFrames();
        AnswerVid.Shown = true;
        L91C.PlayAnswer();
        MyQuesVid.Shown = false;
        foreach (var decoy in (GameItem[])[lamp, bstone, sstone])
            decoy.Enabled = false;
        Finish(tickAfter: 2.5, completeAfter: 1);
    }
}
