namespace Quibblix.Levels.L162;

/// <summary>
/// The weighing machine. Its beam swings towards the heavier pan and the pans hang from its ends. Held for a moment, it slides
/// sideways between its limits, which shows what lies behind it; a short tap only sets it rocking.
/// </summary>
sealed class Level162WM : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>How far the beam tips, and how long a press lasts before the machine slides.</summary>
    public const float FullTilt = 12, HoldToSlide = 0.2f;

    const float Arm = 205, Rock = 4;

    public required Node Beam, LeftPan, RightPan;

    /// <summary>The machine's limits, as x in its parent.</summary>
    public required float leftBorder, rightBorder;

    bool isMouseDown, isStartDrag, isDragged;
    float clickTime, angle;
    Tween? swing;

    /// <summary>Swings the beam to the tilt of a state of the machine: 0 level, 1 the left pan down, 2 the right pan down.</summary>
    public void SwingTo(int state, double seconds)
    {
        var (from, to) = (angle, state switch { 1 => FullTilt, 2 => -FullTilt, _ => 0f });
        swing?.Cancel();
        swing = Node.Over(seconds, share => Tilt(float.Lerp(from, to, share))).Eased(Ease.OutBack);
    }

    public void Tilt(float degrees)
    {
        Beam.Angle = angle = degrees;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        LeftPan.Position = Beam.Position - Arm * new Vector2(cos, sin);
        RightPan.Position = Beam.Position + Arm * new Vector2(cos, sin);
    }

    protected override void Wake() => Tilt(angle);

    public void Pressed(Finger finger) => (isMouseDown, isDragged) = (true, false);

    public void Released(Finger finger)
    {
        // A touch weighs nothing: the beam rocks about where it rests, and comes back to it.
        if (!isStartDrag && !isDragged && !IsCompleted && swing is not { IsRunning: true })
        {
            var rest = angle;
            swing = Node.Over(0.9, share => Tilt(rest + Rock * MathF.Sin(share * 3 * MathF.PI) * (1 - share))).Then(() => Tilt(rest));
            Audio.PlaySoundLevel3(Sounds.Clink, 0.5f);
        }
        (isMouseDown, isStartDrag, clickTime) = (false, false, 0);
    }

    protected override void Step()
    {
        if (IsCompleted || !isMouseDown || isStartDrag)
            return;
        clickTime += Clock.Delta;
        if (clickTime > HoldToSlide)
        {
            isStartDrag = true;
            Audio.PlaySoundLevel3(Sounds.Slide, 0.4f);
        }
    }

    public void DragBegan(Finger finger) => isDragged = true;

    public void Dragged(Finger finger)
    {
        if (IsCompleted || !isStartDrag)
            return;
        // Past a limit it is set back on it, and that event moves it no further.
        if (Node.X < leftBorder)
            Node.X = leftBorder;
        else if (Node.X > rightBorder)
            Node.X = rightBorder;
        else
            Node.X += finger.Delta.X / Node.Parent!.StageScale.X;
    }

    public void DragEnded(Finger finger) { }
}
