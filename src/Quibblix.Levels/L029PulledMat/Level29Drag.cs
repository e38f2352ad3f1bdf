namespace Quibblix.Levels.L029;

/// <summary>The feather. It makes him laugh, but not fall.</summary>
sealed class Level29Drag : QuietItem, IContactHandler
{
    public required AlphaVideoPlayer QuestionVideo, ReactionVideo;
    public required Level29Audio audio;

    bool isReacting;

    public Level29Drag() => (ReadyAfter, HomeAtEachDrag) = (0, true);

    public void ContactBegan(Collider other)
    {
        if (isReacting || IsCompleted)
            return;
        isReacting = true;
        SwapTo(ReactionVideo, [QuestionVideo], audio.Tickle);
        After(ReactionVideo.GetDurationSec, () => SwapTo(QuestionVideo, [ReactionVideo], () => isReacting = false));
    }
}

/// <summary>The man, who can be moved but always comes back.</summary>
sealed class Level29DragMen : QuietItem
{
    /// <summary>A tap: he throws back his head, unmoved.</summary>
    static readonly Motion Unmoved = Motion.Lasting(0.9)
        .Turn("head", (0, 0), (0.2, 12), (0.65, 12), (0.9, 0)).Squash("", at: 0.05, share: 0.05, seconds: 0.4);

    public required AlphaVideoPlayer standing;

    bool isPressed;

    /// <summary>The mat is stuck for as long as he is held or on his way back, and no longer.</summary>
    public bool RestrictMove => isPressed || IsMoving;

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        isPressed = true;
    }

    public override void Released(Finger finger) => isPressed = false;

    public override void Tapped(Finger finger)
    {
        if (IsCompleted || finger.IsDragging)
            return;
        standing.Figure().Perform(Unmoved);
        Audio.PlaySoundLevel2(Sounds.Man.No, 0.8f);
    }
}

/// <summary>Lets a feather float down, and then puts the one that can be dragged in its place.</summary>
sealed class Level29AnimCtrl : LevelScript
{
    const double Seconds = 3;

    public required Node DraggableFeather;

    protected override void Wake() => Node.Perform(Motion.Lasting(Seconds)
        .MoveY("", (0, 640), (Seconds, 0, Ease.Linear)).Sway("", 40, 1.5, to: Seconds).Swing("", 24, 1.5, to: Seconds)
        .Cue(Seconds, FeatherLanded));

    void FeatherLanded() => (DraggableFeather.Active, Node.Active) = (true, false);
}
