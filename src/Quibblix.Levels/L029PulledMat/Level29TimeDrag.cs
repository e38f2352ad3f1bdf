namespace Quibblix.Levels.L029;

/// <summary>The mat. After a long press it slides sideways, and far enough topples the man.</summary>
sealed class Level29TimeDrag : QuietItem
{
    public const float LineY = -358;

    public required Level29DragMen L29DM;
    public required AlphaVideoPlayer AnswerVedio;
    public required Level29Audio audio;

    bool longPressTriggered;

    public Level29TimeDrag() => (ReadyAfter, Lifts) = (0, false);

    public void LongPress()
    {
        if (longPressTriggered)
            return;
        longPressTriggered = true;
        Node.Perform(Reactions.Shudder(8));
        Audio.PlaySoundLevel2(Sounds.PickUp, 0.7f);
    }

    protected override void Follow(Finger finger)
    {
        if (L29DM.RestictMove || !longPressTriggered)
            return;
        Node.Shift(finger.Delta with { Y = 0 });
        if (Node.X is > -151 and < 105)
            return;

        Node.X = Node.X < 0 ? -152 : 104;
        IsCompleted = true;
        SwapTo(AnswerVedio, [], () =>
        {
            L29DM.Node.Visible = false;
            audio.AnsAud();
        });
        Finish(tickAfter: 2.3, completeAfter: 0.5);
    }
}
