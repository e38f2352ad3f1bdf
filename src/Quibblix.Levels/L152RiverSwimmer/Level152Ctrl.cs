/*
 * Waits for the first contact with the river, then swaps the idle man for the swimming clip, moves
 * that clip across the stage and finishes the level on arrival. The clip itself only swims on the
 * spot, so its timing and this movement must agree.
 */
namespace Quibblix.Levels.L152;

/// <summary>Once the man is in the river, he swims across.</summary>
sealed class Level152Ctrl : LevelScript
{
    public required AlphaVideoPlayer IdleChar, SwimStartChar;
    public required Vector2 SwimStartCharPos;
    public required Node dog;
    public required Sound QusSound, AnsSound, Swim;

    /// <summary>The river, which tells when the man is in it.</summary>
    public required ContactWatch River;

    bool isCheck;

    protected override void Wake()
    {
        IdleChar.videoLoaded += () => RepeatSound(QusSound, 0.1, 4 * IdleChar.GetDurationSec, 0.5f);
        River.Began += _ => IntoTheRiver();
    }

    void IntoTheRiver()
    {
        // Contact may begin more than once; only the first starts the swim.
        if (isCheck)
            return;
        isCheck = IsCompleted = true;
        AnswerFound();
        SwimStartChar.Node.StagePosition = IdleChar.Node.StagePosition;
        SwapTo(SwimStartChar, [IdleChar], () => Run(SwimmingStart()));
    }

    IEnumerable<Wait> SwimmingStart()
    {
        Audio.PlaySoundLevel1(Swim, 0.25f);
        IdleChar.Node.Active = ItemHeld = false;
        dog.Perform(AnimalMoves.Startle);
        // These 1.6 seconds cover his fall and surfacing; with the 6 of the move they make 7.6,
        // when the clip has him leap out.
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
