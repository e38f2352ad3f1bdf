namespace Quibblix.Levels.L098;

/// <summary>
/// Four ducks paddle on the pond; the fifth is asleep in the little house at its far end. Two knocks within one second of the
/// level's own clock wake her, and she jumps in to join the others.
/// </summary>
sealed class Level98Ctrl : LevelScript
{
    /// <summary>The knocks count in windows of this many seconds, back to back from the start.</summary>
    public float duration = 1;

    /// <summary>Set once she is awake: the ducks' call goes quiet.</summary>
    public bool AudioCtrls { get; private set; }

    public required AlphaVideoPlayer AnswerVideo;
    public required Node HouseButton;
    public required Sound DoorKnockSound, JumpSound, DuckSound;

    /// <summary>The four ducks on the pond, who paddle over to her when she wakes.</summary>
    public required Node[] ducks;

    /// <summary>Where they gather round her, from the house's platform.</summary>
    public static readonly Vector2[] Gathering = [new(235, -140), new(335, -104), new(415, -150), new(300, -182)];

    protected override void Wake() =>
        HouseButton.OnPress(TryDoorOpen).With(new DoubleTap(Open) { Window = duration, FixedWindows = true });

    protected override void Begin() => Run(WaitForSound());

    IEnumerable<Wait> WaitForSound()
    {
        while (true)
        {
            Fun_aud1();
            yield return Wait.Seconds(6);
        }
    }

    void Fun_aud1()
    {
        if (!AudioCtrls)
            Audio.PlaySoundLevel1(DuckSound, 1);
    }

    /// <summary>A knock on the little house.</summary>
    void TryDoorOpen()
    {
        Audio.PlaySoundLevel1(DoorKnockSound, 1);
        HouseButton.Perform(FifthDuckClips.Knocked);
    }

    void Open()
    {
        AudioCtrls = true;
        AnswerVideo.Play();
        Run(LagForVid());
        IsCompleted = true;
        AnswerFound();
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return AnswerVideo.FirstFrames();
        AnswerVideo.Shown = true;
        HouseButton.Active = false;
        Gather();
        Run(RightTick());
        Run(SoundJump());
    }

    void Gather()
    {
        for (var i = 0; i < ducks.Length; i++)
        {
            var duck = ducks[i];
            duck.Scale = duck.Scale with { X = -Math.Abs(duck.Scale.X) };
            duck.MoveTo(HouseButton.StagePosition + Gathering[i], 2.6 + 0.3 * i).Eased(Ease.Smooth).Delayed(0.4 * i);
        }
    }

    IEnumerable<Wait> RightTick()
    {
        yield return Wait.Seconds(3);
        Finish(tickAfter: 0, completeAfter: 1);
    }

    IEnumerable<Wait> SoundJump()
    {
        yield return Wait.Seconds(3.25);
        Audio.PlaySoundLevel1(JumpSound, 1);
    }
}
