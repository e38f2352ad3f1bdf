namespace Quibblix.Levels.L176;

/// <summary>
/// The kitchen seen close up. A long press lets two fingers pinch it out; small enough, the sprinkler in the ceiling comes into view
/// and will feel the heat, and the kitchen stays as it is from then on.
/// </summary>
sealed class PanelZoomOut : PinchZoom
{
    /// <summary>Each step of the zoom takes three tenths of the usual speed.</summary>
    const float StepShare = 0.3f;

    /// <summary>At this size or below the sprinkler is in view.</summary>
    const float Revealed = 0.72f;

    public required Collider spraysprinkler;

    bool isLongPress, isCheck;

    public PanelZoomOut()
    {
        (Smallest, Largest) = (0.71f, 0.9f);
        zoomModifierSpeed *= StepShare;
    }

    protected override bool CanZoom => base.CanZoom && isLongPress && !isCheck;

    protected override void Wake()
    {
        base.Wake();
        spraysprinkler.Enabled = false;
    }

    /// <summary>
    /// Bound to a long press anywhere: from now on the kitchen can be pinched. It must be one finger: two are a pinch, whose pair rests a
    /// while before it lifts, and that is not the hold that frees the pinch.
    /// </summary>
    public void LongPressed() => isLongPress |= Stage.Touches.Count == 1;

    protected override void Pinched(float spread)
    {
        if (Zoom > Revealed || isCheck)
            return;
        spraysprinkler.Enabled = isCheck = true;
    }
}
