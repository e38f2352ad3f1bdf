namespace Quibblix.Levels.L072;

/// <summary>The fancy hat. It sits tight on her head until it has had a long press; from then on it goes wherever it is dragged.</summary>
sealed class DragNDrop72 : DragAndDrop
{
    /// <summary>Her head, which it sits on and follows until it is loosened.</summary>
    public required Node head;

    /// <summary>Its place in the units of her head.</summary>
    public required Vector2 onHead;

    public required Sound DragAud99;

    static readonly Motion Loosened = Motion.Lasting(0.5).MoveY("", (0, 0), (0.15, 16, Ease.Out), (0.5, 0, Ease.OutBack))
        .Swing("feather", 14, 0.25, to: 0.5);

    /// <summary>Whether it has had its long press, and comes loose.</summary>
    bool isCaplongpress;

    protected override void Step()
    {
        if (!isCaplongpress)
            (Node.StagePosition, Node.StageAngle) = (head.ToStage(onHead), head.StageAngle);
    }

    /// <summary>Bound to the hold on the hat.</summary>
    public void CapLongPress()
    {
        if (isCaplongpress || IsCompleted)
            return;
        isCaplongpress = true;
        Node.Perform(Loosened);
        Audio.PlaySoundLevel1(Sounds.Cork, 0.6f);
    }

    // Until it is loosened, a tug only shakes it.
    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        if (!isCaplongpress)
            Node.Perform(Reactions.Shudder(4));
    }

    public override void Dragged(Finger finger)
    {
        if (IsCompleted || !isCaplongpress)
            return;
        // Started again only once it has ended, so that a long drag rustles rather than buzzes.
        if (Audio.PlayingOnLevel3 is null)
            Audio.PlaySoundLevel3(DragAud99, 0.7f);
        base.Dragged(finger);
    }
}
