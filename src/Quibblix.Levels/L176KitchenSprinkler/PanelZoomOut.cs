namespace Quibblix.Levels.L176;

/// <summary>
/// The kitchen seen close up. A long press lets two fingers pinch it out; small enough, the sprinkler in the ceiling comes into view
/// and will feel the heat, and the kitchen stays as it is from then on. A ring between the fingers fills on the way there.
/// </summary>
sealed class PanelZoomOut : PinchZoom
{
    /// <summary>Each step of the zoom takes three tenths of the usual speed, and the wheel's twice that, so that eight notches get there.</summary>
    const float StepShare = 0.3f, WheelGain = 2f;

    /// <summary>At this size or below the sprinkler is in view.</summary>
    const float Revealed = 0.72f;

    public required Collider spraysprinkler;

    bool isLongPress, isCheck;
    ProgressRing? ring;
    Vector2 home;

    public PanelZoomOut()
    {
        (Smallest, Largest, Gain) = (0.71f, 0.9f, WheelGain);
        zoomModifierSpeed *= StepShare;
    }

    protected override bool CanZoom => base.CanZoom && isLongPress && !isCheck;

    protected override void Wake()
    {
        base.Wake();
        home = Panel_zoom.Position;
        spraysprinkler.Enabled = false;
    }

    /// <summary>The kitchen close up again, to be held and pinched afresh, as at the start.</summary>
    public void StartAgain()
    {
        (isLongPress, isCheck, spraysprinkler.Enabled) = (false, false, false);
        (Panel_zoom.Scale, Panel_zoom.Position) = (Vector2.One, home);
    }

    /// <summary>
    /// Bound to a long press anywhere: from now on the kitchen can be pinched. It must be one finger: two are a pinch, whose pair rests a
    /// while before it lifts, and that is not the hold that frees the pinch.
    /// </summary>
    public void LongPressed() => isLongPress |= Stage.Touches.Count == 1;

    protected override void Pinched(float spread)
    {
        if (isCheck)
            return;
        ring ??= Node.Attach(new ProgressRing());
        ring.Flash((Stage.Touches[0].StagePosition + Stage.Touches[1].StagePosition) / 2, (1 - Zoom) / (1 - Revealed), 0.8);
        if (Zoom > Revealed)
            return;
        spraysprinkler.Enabled = isCheck = true;
    }
}
