namespace Quibblix.Levels.L001;

/// <summary>The other way to hear him: after a long press, two spreading fingers bring him close.</summary>
sealed class PanelZoomScr : PinchZoom
{
    const float CloseEnough = 1.77f;

    public required Node SqsVfx;
    public required Sound squeakSound;

    bool isLongPress;

    public PanelZoomScr() => (zoomModifierSpeed, Smallest, Largest, SnapsTo) = (0.3f * zoomModifierSpeed, 1, 1.8f, 1);

    protected override bool CanZoom => isLongPress && base.CanZoom;

    public void LongPressed() => isLongPress = Stage.Touches.MultiTouch = true;

    protected override void Pinched(float spread)
    {
        if (Zoom < CloseEnough)
            return;
        SqsVfx.Active = IsCompleted = true;
        Audio.PlaySoundLevel1(squeakSound, 1);
        Finish(tickAfter: 1, completeAfter: 1);
    }
}
