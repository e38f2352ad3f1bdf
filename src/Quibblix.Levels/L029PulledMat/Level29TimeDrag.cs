namespace Quibblix.Levels.L029;

/// <summary>The mat. After a long press it slides sideways, and far enough topples the man.</summary>
sealed class Level29TimeDrag : QuietItem
{
    public const float LineY = -358;

    /// <summary>How long the mat is held before it twitches.</summary>
    public const float HoldSeconds = 1;

    public required Level29DragMen L29DM;
    public required AlphaVideoPlayer AnswerVideo;
    public required Level29Audio audio;

    /// <summary>A short tap ruffles the mat, which is not the twitch of a hold.</summary>
    static readonly Motion Ruffled = Motion.Lasting(0.5).ScaleY("", (0, 1), (0.1, 1.3), (0.25, 0.88), (0.5, 1, Ease.OutBack));

    bool longPressTriggered;
    double pressedAt;

    public Level29TimeDrag() => (ReadyAfter, Lifts) = (0, false);

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        pressedAt = Clock.Now;
    }

    public override void Tapped(Finger finger)
    {
        if (IsCompleted || finger.IsDragging || Clock.Since(pressedAt) >= HoldSeconds)
            return;
        Node.Perform(Ruffled);
        Audio.PlaySoundLevel2(Sounds.Rustle, 0.6f);
    }

    public void LongPress()
    {
        if (longPressTriggered)
            return;
        longPressTriggered = true;
        // Plain enough to see from across a room: the mat is ready to be pulled.
        Node.Perform(Reactions.Shudder(16, period: 0.1, seconds: 0.5));
        Audio.PlaySoundLevel2(Sounds.PickUp, 0.7f);
    }

    protected override void Follow(Finger finger)
    {
        if (L29DM.RestrictMove || !longPressTriggered)
            return;
        Node.Shift(finger.Delta with { Y = 0 });
        if (Node.X is > -151 and < 105)
            return;

        Node.X = Node.X < 0 ? -152 : 104;
        IsCompleted = true;
        SwapTo(AnswerVideo, [], () =>
        {
            L29DM.Node.Visible = false;
            audio.AnsAud();
        });
        Finish(tickAfter: 2.3, completeAfter: 0.5);
    }
}
