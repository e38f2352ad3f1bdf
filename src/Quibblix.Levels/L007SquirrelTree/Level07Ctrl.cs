namespace Quibblix.Levels.L007;

/// <summary>Sends the squirrel up the tree as soon as it has touched it.</summary>
sealed class Level07Ctrl : LevelScript
{
    public required AlphaVideoPlayer Sqrlidel, SqrlClibing, SqrlAnswer;
    public required Node QusMotionAnim, BlinkAnim;

    /// <summary>The tree's lowest apple, which the answer draws for itself.</summary>
    public required Node prize;

    bool isSqureelClimbed;

    protected override void Begin()
    {
        Audio.StopSoundLoop();
        DataManager.touchCount = 0;
    }

    protected override void Step()
    {
        if (isSqureelClimbed || DataManager.touchCount < 1)
            return;
        isSqureelClimbed = IsCompleted = true;
        QusMotionAnim.Active = false;
        SwapTo(SqrlClibing, [Sqrlidel], Climb);
    }

    void Climb()
    {
        if (DataManager.touchCount == 1)
            Audio.PlaySoundLoop(Sounds.Scuttle, 0.3f);

        // It springs to the trunk from wherever the finger had it.
        var offset = Sqrlidel.Node.StagePosition - SqrlClibing.Node.StagePosition;
        SqrlClibing.Node.Perform(Motion.Lasting(0.3).Move("", (0, offset.X, offset.Y), (0.3, 0, 0)));
        Sqrlidel.Node.Active = false;
        SqrlClibing.Node.MoveTo(SqrlAnswer.Node, 2.5).Then(() => SwapTo(SqrlAnswer, [SqrlClibing], Feast));
    }

    void Feast()
    {
        prize.Visible = false;
        After(1.3, () => BlinkAnim.Active = true);
        Audio.PlaySoundLevel3(Sounds.Blink, 0.25f);
        Audio.StopSoundLoop();
        Finish(tickAfter: 2, completeAfter: 1);
    }
}
