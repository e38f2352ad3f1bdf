namespace Quibblix.Levels.L094;

/// <summary>
/// The room seen close up. A long press lets two fingers pinch it out, down to the whole room and its skylight. Once the skylight
/// is open and the sun is in, the jellyfish dries up and the level is won.
/// </summary>
sealed class Level94Ctrl : PinchZoom
{
    // Of each unit that one finger moves against the other, each step of the zoom takes three tenths of the speed; a turn of the mouse
    // wheel, whose fingers travel less than a hand's, twice as much again.
    const float StepShare = 0.3f, WheelGain = 2;

    static readonly Motion Peeking = Act.Once((0, Stance.Rest), (0.15f, Stance.Rest.Choose("eyes", "eyesWide").Move("figure", 0, 12)), (0.6f, Stance.Rest));

    static readonly Motion Sweltering = Motion.Loop(0.6).Play("", Act.Loop(0.6f, Stance.Rest.Choose("eyes", "eyesShut"),
        Stance.Rest.Choose("eyes", "eyesShut").Scale("body", 1.03f, 0.97f)));

    /// <summary>The jellyfish in its bowl, and the same bowl as it dries up.</summary>
    public required AlphaVideoPlayer BowlA, BowlB;

    public required Sound JellySound;

    /// <summary>The cat on the chair, who sees it go.</summary>
    public required Node cat;

    public required DragNDropRoof roof;

    bool isLongPress, isFinish;

    public Level94Ctrl()
    {
        (Smallest, Largest, PassesSmallest, Gain) = (0.68f, 0.9f, true, WheelGain);
        zoomModifierSpeed *= StepShare;
    }

    protected override bool CanZoom => base.CanZoom && isLongPress;

    protected override void Begin() => SoundRepeat1();

    // Never cancelled: it bubbles on until the level is gone.
    void SoundRepeat1() => Every(0.1, 3 * JellySound.Length, QusSound1);

    void QusSound1() => Audio.PlaySoundLevel1(JellySound, 1);

    /// <summary>Bound to the level's long press, anywhere: from now on the room can be pinched.</summary>
    public void RoomLongPress()
    {
        if (isLongPress || IsCompleted)
            return;
        isLongPress = true;
        BowlA.Figure("jelly").Perform(Peeking);
        Audio.PlaySoundLevel3(Sounds.Bubble, 0.6f);
    }

    // The bowl no longer takes the fingers that pinch over it.
    protected override void Pinched(float spread) => BowlA.Node.TakesHits = false;

    protected override void Step()
    {
        base.Step();
        if (IsCompleted || IsCovered || isFinish || !roof.IsSunIn || !roof.IsOpen)
            return;
        isFinish = true;
        BowlA.Node.TakesHits = false;
        Run(Finishing());
    }

    IEnumerable<Wait> Finishing()
    {
        BowlA.Figure("jelly").Perform(Sweltering, holds: true);
        yield return Wait.Seconds(3);
        IsCompleted = true;
        SwapTo(BowlB, [BowlA], () =>
        {
            Audio.StopSoundLoop();
            cat.Perform(AnimalMoves.Startle);
            After(1.5, () => cat.Looping(AnimalMoves.Happy));
            Finish(tickAfter: 5, completeAfter: 1);
        });
    }
}
