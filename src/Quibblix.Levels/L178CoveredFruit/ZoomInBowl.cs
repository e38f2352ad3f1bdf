namespace Quibblix.Levels.L178;

/// <summary>
/// The upturned bowl, spread with two fingers over it, grows from its rim until it covers all the fruit. It never shrinks, and
/// any scale from <see cref="CoveredFruitClips.Covers"/> up wins, however large the last step.
/// </summary>
sealed class ZoomInBowl : PinchZoom
{
    /// <summary>The bowl's own rectangle on the stage, which the fingers must be over.</summary>
    public required Node Area;

    public required Level178Ctrl L178;

    public ZoomInBowl()
    {
        Enabled = false;
        zoomModifierSpeed = 0.0005f;
    }

    /// <summary>Whether the fingers are over the bowl: the point between them lies on it.</summary>
    public bool Touch => Stage.Touches.Count == 2 && Covers((Stage.Touches[0].StagePosition + Stage.Touches[1].StagePosition) / 2);

    protected override bool CanZoom => base.CanZoom && Touch && Zoom is >= 0.5f and <= CoveredFruitClips.Snapped;

    protected override void Pinched(float spread)
    {
        if (Zoom < CoveredFruitClips.Covers || IsCompleted)
            return;
        Panel_zoom.Scale = new(CoveredFruitClips.Snapped);
        L178.Complete();
    }

    /// <summary>Sets it to the size that covers the fruit.</summary>
    public void Dummy() => Panel_zoom.Scale = new(CoveredFruitClips.Snapped, CoveredFruitClips.Snapped);

    bool Covers(Vector2 point) => Math.Abs(point.X - Area.StagePosition.X) <= Area.Size.X / 2 && Math.Abs(point.Y - Area.StagePosition.Y) <= Area.Size.Y / 2;
}
