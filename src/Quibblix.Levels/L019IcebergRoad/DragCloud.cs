namespace Quibblix.Levels.L019;

/// <summary>The hill that hides the sun. It also leads the walker up to the iceberg, and on again.</summary>
sealed class DragCloud : LevelScript, IPressHandler, IDragHandler
{
    public required Sunrise sun;
    public required AlphaVideoPlayer playerStrolling, playerStuck1, playerStuck2, Enemyrun;
    public required Vector2 E_targetPos;

    /// <summary>The places to either side where the hill uncovers the sun.</summary>
    public required ContactWatch[] targets;

    bool isMelting, isLongPress, isWalkingComplete;
    Job? shivering;

    public void HillLongPress()
    {
        isLongPress = true;
        Node.Perform(Loosened);
    }

    public void Released(Finger finger) => isLongPress = false;

    public void Dragged(Finger finger)
    {
        if (isLongPress && isWalkingComplete)
            Node.X += finger.Delta.X;
    }

    static Motion Loosened { get; } = Reactions.Shudder(5);

    protected override void Wake()
    {
        foreach (var target in targets)
            target.Began += _ => Moved();
    }

    protected override void Begin()
    {
        playerStuck1.videoLoopReached += () => SwapTo(playerStuck2, [playerStuck1], BecomeStuck);
        Run(Approach());
    }

    void Moved()
    {
        if (IsCompleted || isMelting)
            return;
        isMelting = true;
        sun.Rise();
        shivering?.Cancel();
        After(2, LevelComplete);
    }

    // He stands a moment in the morning, then sees the iceberg in his way.
    IEnumerable<Wait> Approach()
    {
        yield return Wait.Seconds(1.5);
        SwapTo(playerStuck1, [playerStrolling]);
    }

    void BecomeStuck()
    {
        isWalkingComplete = true;
        shivering ??= RepeatSound(Sounds.Child.Shiver, first: 0.1, period: 4 * playerStuck2.GetDurationSec);
    }

    void LevelComplete()
    {
        IsCompleted = true;
        SwapTo(Enemyrun, [playerStuck2], () =>
        {
            Audio.PlaySoundLevel1(Sounds.Child.Wow, 1);
            Enemyrun.Node.MoveTo(E_targetPos, 20).Eased(Ease.Linear).Delayed(2);
        });
    }
}
