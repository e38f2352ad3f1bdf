namespace Quibblix.Levels.L055;

/// <summary>
/// A disco ball too small for a party. Two fingers on its two halves spread it; once it is big enough it stays that size, and the
/// light switch puts the room in the dark and the disco on.
/// </summary>
sealed class LevelCtrl55 : PinchZoom, IHeldHalves
{
    /// <summary>The size the ball must reach; compared in double precision, so the nearest float below it does not count.</summary>
    const double BigEnough = 1.8;

    public required AlphaVideoPlayer Vid1, Vid2, VidFinal;
    public required Node DiscoColorLed, BgLight, BgDark;

    /// <summary>The switch on the wall, whose toggle flips.</summary>
    public required Node LightSwitch;

    public required Sound idleChar, DanceAud, ZoomSound, Switch;

    public bool ReadyforDoubleTouch { get; set; }

    public bool LeftDrag { get; set; }

    public bool RightDrag { get; set; }

    /// <summary>The ball is big enough: the switch works.</summary>
    public bool IsZooming { get; private set; }

    /// <summary>The ball has stopped growing for good.</summary>
    public bool IsZoomCheck { get; private set; }

    /// <summary>The switch has been used.</summary>
    public bool Once { get; private set; }

    public LevelCtrl55() => (Smallest, Largest, PassesSmallest, Gain) = (0.5f, 2, true, 1.6f);

    protected override void Begin()
    {
        SoundRepeat2();
        VidFinal.Shown = false;
        DiscoColorLed.Active = BgDark.Active = false;
        BgLight.Active = true;
    }

    /// <summary>His sigh, soon after the start and then every four of his yawns.</summary>
    public void SoundRepeat2() => Every(0.1, 4 * Vid1.GetDurationSec, Sound1);

    void Sound1() => Audio.PlaySoundLevel2(idleChar, 1);

    protected override bool CanZoom => base.CanZoom && ReadyforDoubleTouch && !Once && !IsZoomCheck;

    protected override void Step()
    {
        if (LeftDrag && RightDrag)
            ReadyforDoubleTouch = true;
        base.Step();
    }

    protected override void Pinched(float spread)
    {
        if (Zoom < BigEnough || IsZoomCheck)
            return;
        IsZooming = IsZoomCheck = true;
        Audio.PlaySoundLevel1(ZoomSound, 1);
    }

    /// <summary>Bound to the light switch.</summary>
    public void SwitchVideo()
    {
        // Before the ball is big the switch only clicks back; after the answer it has nothing more to do.
        if (!IsZooming || Once)
        {
            LightSwitch.Perform(DiscoLightClips.Stuck);
            return;
        }
        Audio.PlaySoundLevel2(Switch, 1);
        Cancel(Sound1);
        Audio.PlaySoundLoop(DanceAud, 1);
        LightSwitch["toggle"].Scale = new(1, -1);

        VidFinal.Play();
        VidFinal.Shown = true;
        DisableAllVideo();
        Panel_zoom.Looping(DiscoLightClips.Turning);

        IsCompleted = Once = true;
        Finish(tickAfter: 3.5, completeAfter: 1);
    }

    public void DisableAllVideo()
    {
        Vid1.Shown = Vid2.Shown = false;
        DiscoColorLed.Active = BgDark.Active = true;
        BgLight.Active = false;
    }
}
