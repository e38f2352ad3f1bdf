namespace Quibblix.Levels.L026;

/// <summary>Pushes the ball while a button is held, and ends each try.</summary>
sealed class Level26Ctrl : LevelScript
{
    const float force = 10;

    public required Body ball;
    public required MovePlatform[] platforms;
    public required AlphaVideoPlayer boyQuestion, boyAnswer;

    /// <summary>Stops the ball at the boy's feet once it has been through the basket.</summary>
    public required Collider shins;
    public required Node net;

    /// <summary>Sparkles in the basket, for a ball that went in.</summary>
    public required Node scored;

    /// <summary>A small arrow beside the ball, on the side it is pushed to, while a button is held.</summary>
    public required Node pushCue;
    public bool isButtonDown, isLeftButton;

    Vector2 ballInitPos;

    public void TargetReached()
    {
        IsCompleted = true;
        net.Perform(Motion.Lasting(0.6).ScaleY("", (0, 1), (0.15, 1.3), (0.6, 1, Ease.OutElastic)));
        scored.Active = true;
        Audio.PlaySoundLevel3(Sounds.Swish, 0.8f);
        Audio.PlaySoundLevel2(Sounds.Ding, 0.6f);
        Audio.PlaySoundLevel1(Sounds.Child.Cheer, 1);
        SwapTo(boyAnswer, [boyQuestion], () => Finish(tickAfter: 1, completeAfter: 2.5));
    }

    public void LevelFailed()
    {
        Cross();
        (IsCompleted, isButtonDown) = (true, false);
        boyQuestion.Figure().Perform(Moves.ShakeHead);
        After(1, BringBallBack);
    }

    // Noted before any button can have moved it.
    protected override void Begin() => ballInitPos = ball.Node.StagePosition;

    protected override void Step()
    {
        var isPushing = isButtonDown && !IsCompleted;
        if (isPushing)
            ball.Push(new(isLeftButton ? -force : force, 0));
        ShowPush(isPushing);
    }

    // The push shows on the ball itself, so that what a button moves is the ball, whatever the plank under it does.
    void ShowPush(bool isPushing)
    {
        pushCue.Active = isPushing;
        if (!isPushing)
            return;
        var side = isLeftButton ? -1 : 1;
        pushCue.StagePosition = ball.Node.StagePosition + new Vector2(side * 66, 0);
        pushCue.Scale = new(0.6f * side, 0.6f);
    }

    void BringBallBack()
    {
        // It flies home through the planks and the basket without meeting them.
        var round = ball.Node.Get<Collider>();
        ball.Halt();
        (ball.IsKinematic, round.Enabled) = (true, false);
        ball.Node.Get<Ball>().BeginTry();
        ball.Node.MoveTo(ballInitPos, 0.2).Then(() => (ball.IsKinematic, round.Enabled, IsCompleted) = (false, true, false));
        foreach (var platform in platforms)
            platform.Reset();
    }
}
