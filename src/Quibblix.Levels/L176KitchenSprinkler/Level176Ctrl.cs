namespace Quibblix.Levels.L176;

/// <summary>
/// The pan is on fire and the flames creep towards the shelves. No bucket or towel will do: zoom out to find the sprinkler in the
/// ceiling and hold a spark of the fire up to it. Fifty seconds with the hands off the kitchen, and the fire has won: a ring over the
/// creeping flames runs out, they leap up to the shelves, and the kitchen starts again where it is, with no reload.
/// </summary>
sealed class Level176Ctrl : LevelScript, IDragHandler
{
    const double Patience = 50;

    /// <summary>How much of a hands-off window passes before its ring shows.</summary>
    const float Warns = 0.6f;

    /// <summary>Where the creeping flames reach the shelves, in the kitchen.</summary>
    static readonly Vector2 Shelves = new(250, 280);

    public required Node QusFire, SmallFirePotion, FireEndingAnim, Cook;

    /// <summary>The sparks fallen from the pan, which go out with the rest of the fire.</summary>
    public required Node[] Sparks;
    public required AlphaVideoPlayer AnsFire;
    public required Sound QusSound, AnsSound;

    /// <summary>The sprinkler's sensor, which tells when a spark of the fire is held up to it.</summary>
    public required ContactWatch Sensor;

    public required PanelZoomOut Zoom;

    /// <summary>The sprinkler has gone off.</summary>
    bool isLevelFinish;

    bool isCheck, isGameover;
    HandsOffWatch watch = null!;
    ProgressRing ring = null!;
    Vector2 creepsFrom, creepsAt;

    protected override void Wake()
    {
        Sensor.Began += _ => Shower();

        // The fire crackles on until the level is gone.
        Every(0.1, QusSound.Length, () => Audio.PlaySoundLevel2(QusSound, 0.5f));
        ring = Node.Attach(new ProgressRing());
        (creepsFrom, creepsAt) = (SmallFirePotion.Position, SmallFirePotion.Scale);
        Watch();
    }

    void Watch() => watch = Node.Attach(new HandsOffWatch { Window = Patience, Idle = Lost, Over = () => isLevelFinish });

    // With the hands off, the ring over the creeping flames fills as the seconds before they reach the shelves run out.
    protected override void Step()
    {
        if (isGameover || isLevelFinish || watch.IsTouchedOnScreen || watch.WindowGone < Warns)
            ring.Hide();
        else
            ring.Show(SmallFirePotion.StagePosition, (watch.WindowGone - Warns) / (1 - Warns));
    }

    // A drag on the kitchen itself resets the shark level's count of its own: a leftover that the two levels share.
    public void DragBegan(Finger finger) => LevelLinks.CyclonetouchCount = 0;

    public void Dragged(Finger finger) { }

    public void DragEnded(Finger finger) { }

    void Shower()
    {
        if (isCheck || isGameover)
            return;
        isCheck = isLevelFinish = IsCompleted = true;
        FireEndingAnim.Active = true;
        Cook.Active = false;
        SwapTo(AnsFire, [], () =>
        {
            QusFire.Active = SmallFirePotion.Active = false;
            foreach (var spark in Sparks)
                spark.Active = false;
            Audio.PlaySoundLevel1(AnsSound, 0.5f);
        });
        Finish(tickAfter: 4, completeAfter: 1);
    }

    void Lost()
    {
        isGameover = true;
        ring.Hide();
        SmallFirePotion.MoveTo(SmallFirePotion.Parent!.ToStage(Shelves), 1.5).Eased(Ease.In);
        SmallFirePotion.ScaleTo(creepsAt * 2.2f, 1.5);
        Audio.PlaySoundLevel3(Sounds.Ignite, 0.8f);
        Cook.Get<AlphaVideoPlayer>().Figure("cook").Perform(Moves.Startle);
        After(1.5, () => Audio.PlaySoundLevel3(Sounds.Man.Scream, 0.8f));
        After(4, StartAgain);
    }

    /// <summary>The attempt is lost: the flames are back by the pan, the kitchen close up, and the fifty seconds start afresh.</summary>
    void StartAgain()
    {
        isGameover = false;
        (SmallFirePotion.Position, SmallFirePotion.Scale) = (creepsFrom, creepsAt);
        Zoom.StartAgain();
        Watch();
    }
}
