namespace Quibblix.Levels.L176;

/// <summary>
/// The pan is on fire and the flames creep towards the shelves. No bucket or towel will do: zoom out to find the sprinkler in the
/// ceiling and hold a spark of the fire up to it. Fifty seconds with the hands off the kitchen, and the fire has won.
/// </summary>
sealed class Level176Ctrl : LevelScript, IDragHandler
{
    const double Patience = 50;

    public required Node QusFire, SmallFirePotion, FireEndingAnim, Cook;

    /// <summary>The sparks fallen from the pan, which go out with the rest of the fire.</summary>
    public required Node[] Sparks;
    public required AlphaVideoPlayer AnsFire;
    public required Sound QusSound, AnsSound;

    /// <summary>The sprinkler's sensor, which tells when a spark of the fire is held up to it.</summary>
    public required ContactWatch Sensor;

    /// <summary>The sprinkler has gone off.</summary>
    bool isLevelFinish;

    bool isCheck, isGameover;

    protected override void Wake()
    {
        Sensor.Began += _ => Shower();

        // The fire crackles on until the level is gone.
        Every(0.1, QusSound.Length, () => Audio.PlaySoundLevel2(QusSound, 0.5f));
        Node.Attach(new HandsOffWatch { Window = Patience, Idle = Lost, Over = () => isLevelFinish });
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
        RestartAfter(4);
    }
}
