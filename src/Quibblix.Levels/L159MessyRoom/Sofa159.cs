namespace Quibblix.Levels.L159;

/// <summary>
/// The couch. It is too heavy to drag straight away: held for a second it lifts, wobbling more and more as it is held, and from
/// then on it slides sideways between its two borders and stays where it is let go. Dragged before that, it stays with a cross.
/// </summary>
sealed class Sofa159 : HoldToDrag
{
    const float Lift = 10, Wobble = 2.5f;

    /// <summary>The couch's limits, in its parent.</summary>
    public required float leftBorder, rightBorder;

    public required Sound HeavySound, LiftSound, DownSound;

    /// <summary>It has been lifted: for the rest of the level it slides.</summary>
    public bool Lifted => LongPressTriggered;

    bool dragged;
    ProgressRing ring = null!;

    protected override void Wake()
    {
        ring = Node.Attach(new ProgressRing());
        onPointerDown = () => ItemHeld = true;
        onLongPress = LongPressed;
    }

    public void LongPressed()
    {
        ring.Hide();
        Node.Angle = 0;
        Node.Y += Lift;
        Audio.PlaySoundLevel3(LiftSound, 0.6f);
    }

    protected override void Step()
    {
        base.Step();
        if (IsPointerDown && !LongPressTriggered && !IsCompleted)
        {
            var share = MathF.Min(1, (float)HeldSeconds / durationThreshold);
            Node.Angle = Wobble * share * MathF.Sin((float)Clock.Now * 40);
            ring.Show(Node.StagePosition + new Vector2(0, 80), share);
        }
        else if (!LongPressTriggered)
        {
            Node.Angle = 0;
            ring.Hide();
        }
    }

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !LongPressTriggered && !dragged)
        {
            Node.Perform(Reactions.Shudder(3, seconds: 0.3));
            Audio.PlaySoundLevel3(HeavySound, 0.5f);
        }
    }

    public override void DragBegan(Finger finger)
    {
        dragged = true;
        ItemHeld = true;
    }

    public override void Dragged(Finger finger)
    {
        if (IsCompleted || !LongPressTriggered)
            return;
        Node.X = Math.Clamp(Node.X + finger.Delta.X, leftBorder, rightBorder);
    }

    public override void DragEnded(Finger finger)
    {
        dragged = false;
        ItemHeld = false;
        if (IsCompleted)
            return;
        if (!LongPressTriggered)
        {
            Vibrate();
            CrossAt(Node);
            return;
        }
        Node.Perform(Reactions.Bounce);
        Audio.PlaySoundLevel3(DownSound, 0.6f);
    }
}
