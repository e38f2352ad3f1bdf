namespace Quibblix.Levels.L051;

/// <summary>The level's sounds and its ending, and its own way of fitting the screen.</summary>
sealed class Level51Ctrl : LevelScript, IFitsOwnScreen
{
    /// <summary>Whether the signal has been put in its place: the traffic stops short of the crossing, and the buttons latch.</summary>
    public bool GreenLight;

    public required Sound Accident, Traffic, BtnSound, CarSound, DragSound;

    /// <summary>The part of the level that the screen-size table shrinks or moves.</summary>
    public required Node levelObject;

    /// <summary>The buttons for phones, and the ones that take their place on tablets.</summary>
    public required Node ctrlButtons, ctrlButtonsTab;

    public required VehicleCtrl car;

    public void ScaleGameWithMultipleResolutions()
    {
        var (shrink, drop, tablet) = (Device.Info.ScreenWidth, Device.Info.ScreenHeight) switch
        {
            (320, 480) or (486, 720) or (640, 960) or (480, 640) or (600, 800) or (768, 1024) or (1200, 1920) => (15, 0, false),
            (480, 800) or (1600, 2560) => (10, 0, false),
            (1536, 2048) => (30, 0, true),
            (1668, 2388) or (2048, 2732) or (1620, 2160) => (25, 0, true),
            (1668, 2224) => (60, 0, true),
            (1080, 2280) or (1080, 2340) => (0, 80, false),
            (1125, 2436) or (1440, 2960) or (1440, 3040) => (0, 40, false),
            _ => (0, 0, false),
        };
        if (shrink > 0)
            ScaleDown(levelObject, shrink);
        if (drop > 0)
            PositionDown(levelObject, drop);
        if (tablet)
            SetCtrlButtonForTab();
    }

    public static void ScaleDown(Node obj, float percent) => obj.Scale -= obj.Scale * percent / 100;

    public static void PositionDown(Node obj, float value) => obj.Y -= value;

    public void SetCtrlButtonForTab() => (ctrlButtons.Active, ctrlButtonsTab.Active) = (false, true);

    public void PlaceSound() => Audio.PlaySoundLevel2(DragSound, 1);

    public void AccidentSound()
    {
        Audio.StopSoundLoop();
        Audio.PlaySoundLevel2(Accident, 0.5f);
    }

    /// <summary>The car is across.</summary>
    public void Complete()
    {
        IsCompleted = true;
        Audio.StopSoundLoop2();
        car.Celebrate();
        Finish(tickAfter: 0.1, completeAfter: 1);
    }

    // The sounds of the bank share one loudness: a background goes under the rest.
    protected override void Begin() => Audio.PlaySoundLoop(Traffic, 0.3f);
}
