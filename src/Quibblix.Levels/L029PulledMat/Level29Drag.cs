namespace Quibblix.Levels.L029;

/// <summary>The feather. It makes him laugh, but not fall.</summary>
sealed class Level29Drag : QuietItem, IContactHandler
{
    public required AlphaVideoPlayer QuestionVedio, ReactionVedio;
    public required Level29Audio audio;

    bool RestrictRepatationOfReactionVedio;

    public Level29Drag() => (ReadyAfter, HomeAtEachDrag) = (0, true);

    public void ContactBegan(Collider other)
    {
        if (RestrictRepatationOfReactionVedio || IsCompleted)
            return;
        RestrictRepatationOfReactionVedio = true;
        SwapTo(ReactionVedio, [QuestionVedio], audio.tickle);
        After(ReactionVedio.GetDurationSec, () => SwapTo(QuestionVedio, [ReactionVedio], () => RestrictRepatationOfReactionVedio = false));
    }
}

/// <summary>The man, who can be moved but always comes back.</summary>
sealed class Level29DragMen : QuietItem
{
    bool isPressed;

    /// <summary>The mat is stuck for as long as he is held or on his way back, and no longer.</summary>
    public bool RestictMove => isPressed || isMoving;

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        isPressed = true;
    }

    public override void Released(Finger finger) => isPressed = false;
}

/// <summary>Lets a feather float down, and then puts the one that can be dragged in its place.</summary>
sealed class Level29AnimCtrl : Component
{
    const double Seconds = 3;

    public required Node DragableFether;

    protected override void Wake() => Node.Perform(Motion.Lasting(Seconds)
        .MoveY("", (0, 640), (Seconds, 0, Ease.Linear)).Sway("", 40, 1.5, to: Seconds).Swing("", 24, 1.5, to: Seconds)
        .Cue(Seconds, FetherAnimCtrl));

    void FetherAnimCtrl() => (DragableFether.Active, Node.Active) = (true, false);
}
