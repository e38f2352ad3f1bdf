namespace Quibblix.Levels.L154;

/// <summary>
/// Spreading two fingers over the room zooms it in, up to about one and three quarters; closing them does nothing. Once the zoom lies
/// between 1.7 and 1.8 the dog's paw can be tapped, for good. A ring between the fingers fills on the way there.
/// </summary>
sealed class ZoomInLvl : PinchZoom, ICrossingHandler
{
    public const float Nearest = 1.75f, ShowsFrom = 1.7f, ShowsTo = 1.8f;

    /// <summary>So that a mouse wheel gets there in about ten notches.</summary>
    public const float WheelGain = 2.6f;

    /// <summary>The target at the dog's paw, inactive until the zoom is right.</summary>
    public required Node Tap;

    /// <summary>What lies under the fingers over the room.</summary>
    public required HitArea TouchArea;

    ProgressRing? ring;

    /// <summary>Whether the pointer rests over the room.</summary>
    public bool Touch { get; private set; }

    // It never shrinks: no step can take it below a smallest size it is already under.
    public ZoomInLvl() => (zoomModifierSpeed, Largest, Smallest) = (0.0005f, Nearest, float.MaxValue);

    protected override bool CanZoom => base.CanZoom && Touch;

    public void FingerEntered(Finger finger) => Touch = true;

    public void FingerLeft(Finger finger) => Touch = false;

    // A spread quick enough to carry the zoom past the whole band in one step would leave the paw out of reach for good: it is
    // held at the band's far edge instead.
    protected override void Pinched(float spread)
    {
        if (Zoom > ShowsTo)
            Panel_zoom.Scale = new(ShowsTo);
        if (spread <= 0 || Tap.Active || IsCompleted)
            return;
        ring ??= Node.Attach(new ProgressRing());
        ring.Show((Stage.Touches[0].StagePosition + Stage.Touches[1].StagePosition) / 2, (Zoom - 1) / (ShowsFrom - 1));
        Cancel(HideRing);
        After(0.8, HideRing);
    }

    protected override void Step()
    {
        base.Step();
        if (IsCompleted || Tap.Active || Zoom is < ShowsFrom or > ShowsTo)
            return;
        TouchArea.Enabled = false;
        Tap.Active = true;
        Audio.PlaySoundLevel3(Sounds.Sparkle, 0.5f);
    }

    void HideRing() => ring?.Hide();
}
