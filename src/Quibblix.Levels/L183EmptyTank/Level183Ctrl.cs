namespace Quibblix.Levels.L183;

/// <summary>The level's sounds and its ending: the can has filled the tank, and the car starts.</summary>
sealed class Level183Ctrl : LevelScript
{
    /// <summary>The man pushing the car, the car as it stands, and the car starting up.</summary>
    public required AlphaVideoPlayer Video0, Video;

    public required Node Video1;

    public required Sound QusSound, AnsSound, TankSound, OilSound;

    /// <summary>The question sound is silenced for good.</summary>
    public bool CancelSound { get; private set; }

    Job? repeat;

    protected override void Wake()
    {
        Video0.Node.OnPress(() => React(Video0.Figure("man"), EmptyTankClips.Shrugging, Sounds.Man.Sigh));
        Video1.OnPress(() => React(Video1, Reactions.Shudder(3), Sounds.Horn));
    }

    protected override void Begin() => repeat = RepeatSound(QusSound, first: 1, period: 6, volume: 0.5f);

    public void CancelRepeat()
    {
        CancelSound = true;
        repeat?.Cancel();
    }

    public void TankSoundFn() => Audio.PlaySoundLevel2(TankSound, 0.5f);

    public void OilSoundFn() => Audio.PlaySoundLevel2(OilSound, 0.5f);

    public void AnsSoundFn() => Audio.PlaySoundLevel1(AnsSound, 0.5f);

    /// <summary>The tank is full: the car starts up.</summary>
    public void Complete()
    {
        IsCompleted = true;
        SwapTo(Video, [Video0], () =>
        {
            Video1.Active = false;
            AnsSoundFn();
            Finish(tickAfter: 3, completeAfter: 1);
        });
    }

    void React(Node thing, Motion motion, Sound sound)
    {
        thing.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
