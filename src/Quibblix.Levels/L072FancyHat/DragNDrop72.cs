namespace Quibblix.Levels.L072;

/// <summary>
/// The fancy hat. It sits tight on her head until it has had a long press, and a tug before then only lifts it a little and lets it
/// snap back; loosened, it sits askew and goes wherever it is dragged.
/// </summary>
sealed class DragNDrop72 : DragAndDrop
{
    /// <summary>Her head, which it sits on and follows until it is loosened.</summary>
    public required Node head;

    /// <summary>Its place in the units of her head.</summary>
    public required Vector2 onHead;

    public required Sound DragAud99;

    /// <summary>How far a tug lifts the hat that is still tight, and how much of the finger's way it follows.</summary>
    const float TugReach = 22, TugShare = 0.2f;

    /// <summary>How the loose hat sits: raised off her hair and tipped, so that it looks ready to come off.</summary>
    static readonly Vector2 LooseLift = new(4, 14);

    const float LooseTilt = -6;

    static readonly Motion Loosened = Motion.Lasting(0.5).MoveY("", (0, 0), (0.15, 16, Ease.Out), (0.5, 0, Ease.OutBack))
        .Swing("feather", 14, 0.25, to: 0.5);

    /// <summary>Whether it has had its long press, and comes loose.</summary>
    bool isCaplongpress;

    /// <summary>How far the finger's tug has lifted the tight hat, and whether this tug has been heard.</summary>
    Vector2 tug;

    bool tugHeard;

    protected override void Step()
    {
        if (!isCaplongpress)
            (Node.StagePosition, Node.StageAngle) = (head.ToStage(onHead) + tug, head.StageAngle);
    }

    /// <summary>Bound to the hold on the hat.</summary>
    public void CapLongPress()
    {
        if (isCaplongpress || IsCompleted)
            return;
        isCaplongpress = true;
        tug = Vector2.Zero;
        Node.StagePosition = head.ToStage(onHead) + LooseLift;
        Node.TurnTo(head.StageAngle + LooseTilt, 0.2);
        Node.Perform(Loosened);
        Audio.PlaySoundLevel1(Sounds.Cork, 0.6f);
    }

    // Until it is loosened, a press only shakes it.
    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        if (!isCaplongpress)
            Node.Perform(Reactions.Shudder(4));
    }

    public override void Dragged(Finger finger)
    {
        if (IsCompleted)
            return;
        if (!isCaplongpress)
        {
            Tug(finger);
            return;
        }
        // Started again only once it has ended, so that a long drag rustles rather than buzzes.
        if (Audio.PlayingOnLevel3 is null)
            Audio.PlaySoundLevel3(DragAud99, 0.7f);
        base.Dragged(finger);
    }

    public override void DragEnded(Finger finger)
    {
        if (isCaplongpress || tug == Vector2.Zero)
            return;
        // Let go, the tight hat snaps back onto her head.
        (tug, tugHeard) = (Vector2.Zero, false);
        Node.Perform(Reactions.Shudder(5));
        Audio.PlaySoundLevel3(Sounds.Twang, 0.5f);
    }

    // The hat stretches after the finger a little, as if stuck on, and no further.
    void Tug(Finger finger)
    {
        var pull = (finger.Position - finger.LandedAt) * TugShare;
        tug = pull.Length() > TugReach ? Vector2.Normalize(pull) * TugReach : pull;
        if (tugHeard || tug.Length() < 4)
            return;
        tugHeard = true;
        Audio.PlaySoundLevel3(Sounds.Stretch, 0.6f);
    }
}
