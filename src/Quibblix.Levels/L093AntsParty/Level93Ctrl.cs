namespace Quibblix.Levels.L093;

/// <summary>Brings the night once the moon is up, and the ants' party with it; and fits the level to the screen by its own table.</summary>
sealed class Level93Ctrl : LevelScript, IFitsOwnScreen
{
    public required AlphaVideoPlayer antNormal, antHappy;
    public required Node darkBG, discoLight, moonpos, sun, moon;

    /// <summary>The white cloud of the day sky, which night hides with the sun.</summary>
    public required Node cloud;

    /// <summary>The part of the level that the screen-size table scales and moves.</summary>
    public required Node container;

    public required Sound antHappySound;

    /// <summary>The moon has reached its place in the sky.</summary>
    public void DiscoMoodOn()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        Run(Night());
    }

    IEnumerable<Wait> Night()
    {
        yield return Wait.NextStep;
        SwapTo(antHappy, [], () =>
        {
            darkBG.Active = discoLight.Active = moonpos.Active = true;
            AntHappyVideoLoaded();
            moon.Active = sun.Active = cloud.Active = false;
            Finish(tickAfter: 4, completeAfter: 3);
        });
    }

    public void AntHappyVideoLoaded()
    {
        Audio.PlaySoundLevel1(antHappySound, 1);
        antNormal.Shown = false;
    }

    public void ScaleGameWithMultipleResolutions()
    {
        var (width, height) = (Device.Info.ScreenWidth, Device.Info.ScreenHeight);
        foreach (var (shift, percent) in Table(width, height))
        {
            container.Y += shift;
            container.Scale *= 1 + percent / 100;
        }
    }

    /// <summary>What a screen does to the container, in order: moves up (or down, if negative) and changes of size in percent.</summary>
    static (float Shift, float Percent)[] Table(int width, int height) => (width, height) switch
    {
        (320, 480) or (486, 720) or (640, 960) => [(0, -15), (30, 0)],
        (480, 640) or (600, 800) or (768, 1024) => [(0, -30), (30, 0)],
        (480, 800) => [(0, -10)],
        (1536, 2048) or (1620, 2160) => [(0, -19)],
        (1668, 2224) or (1668, 2388) or (2048, 2732) => [(0, -20)],
        (1600, 2560) => [(25, 0), (0, 15)],
        (1440, 2560) or (1080, 1920) => [(0, 30)],
        (720, 1280) or (720, 1560) => [(0, 35)],
        (1080, 2280) => [(-30, 0), (0, 40)],
        (1080, 2340) or (1080, 2160) or (1125, 2436) or (1440, 2960) or (1440, 3040) => [(-40, 0), (0, 40)],
        (1200, 1920) => [(20, 0), (0, 15)],
        _ => [],
    };
}
