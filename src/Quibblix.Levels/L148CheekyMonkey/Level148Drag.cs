namespace Quibblix.Levels.L148;

/// <summary>
/// The monkey's tail. Held for a moment, it can be pulled: far enough down and the monkey comes off its branch. Let go before that,
/// it swings back up, without a cross.
/// </summary>
sealed class Level148Drag : HoldToDrag
{
    /// <summary>How far below its place the tail must be pulled.</summary>
    public const float PullDepth = 100;

    const double ReturnSeconds = 0.2;

    public required AlphaVideoPlayer Monkey, MonkeyAns, GirlQues, GirlAns;
    public required Node TailNEW, Blocker;
    public required Level148Sounds L148S;
    public bool isVibrate;

    bool StopRepeatCall, isMoving;
    Vector2 home;

    public Level148Drag() => durationThreshold = 0.2f;

    public override void DragBegan(Finger finger)
    {
        if (IsCompleted || isMoving)
            return;
        ItemHeld = true;
        home = Node.StagePosition;
        Node.TakesHits = false;
    }

    public override void Dragged(Finger finger)
    {
        if (IsCompleted || isMoving || !LongPressTriggered)
            return;
        Node.Shift(finger.Delta);
        if (Node.StagePosition.Y <= home.Y - PullDepth && !StopRepeatCall)
            Pulled();
    }

    public override void DragEnded(Finger finger)
    {
        ItemHeld = false;
        if (IsCompleted)
            return;
        Node.TakesHits = true;
        isMoving = true;
        Node.MoveTo(home, ReturnSeconds).Eased(Ease.OutBack).Then(() =>
        {
            isMoving = false;
            if (isVibrate)
                Vibrate();
        });
    }

    void Pulled()
    {
        StopRepeatCall = IsCompleted = true;
        Blocker.Active = true;
        AnswerFound();
        SwapTo(MonkeyAns, [Monkey], () =>
        {
            // The monkey takes its tail with it as it falls.
            Node.Visible = false;
            TailNEW.Active = true;
        });
        SwapTo(GirlAns, [GirlQues], L148S.AnsSound);
        Run(RightTick());
    }

    IEnumerable<Wait> RightTick()
    {
        yield return Wait.Seconds(3.5);
        Finish(tickAfter: 0, completeAfter: 0.5);
    }
}
