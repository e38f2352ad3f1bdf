namespace Quibblix.Levels.L152;

/// <summary>Once the man is in the river, he swims across.</summary>
sealed class Level152Ctrl : LevelScript
{
    public static bool isFalling;

    public required AlphaVideoPlayer IdelChar, SwimStartChar;
    public required Vector2 SwimStartCharPos;
    public required Node dog;
    public required Sound QusSound, AnsSound, Swim;

    bool isCheck;

    protected override void Wake() => IdelChar.videoLoaded += () => RepeatSound(QusSound, 0.1, 4 * IdelChar.GetDurationSec, 0.5f);

    protected override void Step()
    {
        if (!isFalling || isCheck)
            return;
        isCheck = IsCompleted = true;
        AnswerFound();
        SwimStartChar.Node.StagePosition = IdelChar.Node.StagePosition;
        SwapTo(SwimStartChar, [IdelChar], () => Run(SwimingStart()));
    }

    IEnumerable<Wait> SwimingStart()
    {
        Audio.PlaySoundLevel1(Swim, 0.25f);
        IdelChar.Node.Active = DataManager.isInTouch = false;
        dog.Perform(AnimalMoves.Startle);
        yield return Wait.Seconds(1.6);
        dog.Looping(AnimalMoves.Happy);
        Audio.PlaySoundLoop(Swim, 0.25f);
        SwimStartChar.Node.MoveTo(SwimStartCharPos, 6).Then(TargetComplete);
    }

    void TargetComplete()
    {
        Audio.PlaySoundLevel1(AnsSound, 0.1f);
        Audio.StopSoundLoop();
        Finish(tickAfter: 2, completeAfter: 2);
    }
}
