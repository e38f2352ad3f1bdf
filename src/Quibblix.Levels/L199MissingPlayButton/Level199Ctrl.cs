using static Quibblix.Levels.Kit.ScreenSteps;

namespace Quibblix.Levels.L199;

/// <summary>
/// The skip button's arrow, brought onto the paused film, turns into its play button; a tap on that plays the film. It also fits
/// the level to the screen by its own table.
/// </summary>
sealed class Level199Ctrl : LevelScript, IFitsOwnScreen
{
    /// <summary>The part of the scene that the table of screens shrinks, grows and moves.</summary>
    public required Node container;

    /// <summary>The arrow on the level's copy of the skip button, and the play button it becomes on the screen.</summary>
    public required Node PlayBtn, PlayButtonImg;

    /// <summary>The film, hidden until its first frames are there, and the paused still of it.</summary>
    public required AlphaVideoPlayer playingMoniter;

    public required Node moniterimg;

    /// <summary>Tells when the arrow reaches the screen.</summary>
    public required ContactWatch screen;

    /// <summary>What the film replaces when it starts: the waiting children and the projector's dim light.</summary>
    public required AlphaVideoPlayer[] audience;

    public required Node dimBeam, projector;

    public required Sound ButtonHitAudio, AnsAudio;

    /// <summary>The arrow has reached the screen, once; the play button has been pressed, once.</summary>
    bool isCheck, isPlayed;

    /// <summary>Whether the arrow has become the play button, so that its drag ends without flying back.</summary>
    public bool Arrived => isCheck;

    public void ScaleGameWithMultipleResolutions()
    {
        var (scale, shift) = (Device.Info.ScreenWidth, Device.Info.ScreenHeight) switch
        {
            (320, 480) or (486, 720) or (640, 960) => (-25, 30),
            (480, 640) or (600, 800) or (768, 1024) => (-40, 30),
            (480, 800) => (-10, 0),
            (1536, 2048) or (1620, 2160) => (-36, 20),
            (1668, 2224) => (-32, 0),
            (1668, 2388) => (-30, 0),
            (2048, 2732) => (-37, 0),
            (1600, 2560) => (-20, 0),
            (1080, 2280) => (0, -80),
            (1080, 2340) => (10, -40),
            (1125, 2436) or (1440, 2960) or (1440, 3040) => (0, -40),
            (1200, 1920) => (-15, 0),
            _ => (0f, 0f),
        };
        ScaleUp(container, scale);
        PositionUp(container, shift);
    }

    protected override void Wake()
    {
        screen.Began += _ => ReachScreen();
        PlayButtonImg.OnClick(PlayVideo);
    }

    // The arrow counts the moment it touches the screen, while it is still being dragged.
    void ReachScreen()
    {
        if (isCheck || IsCompleted)
            return;
        isCheck = true;
        PlayBtn.Active = false;
        PlayButtonImg.Active = true;
        PlayButtonImg.Perform(Motion.Lasting(0.35).PopIn("", 0, 0.35));
        Audio.PlaySoundLevel1(ButtonHitAudio, 0.3f);
    }

    /// <summary>The play button's tap: the film plays once, and the level ends with it.</summary>
    public void PlayVideo()
    {
        if (isPlayed || IsCompleted)
            return;
        isPlayed = IsCompleted = true;
        PlayButtonImg.Active = false;
        projector.Looping(Motion.Loop(1.2).Spin("reelBack", -360).Spin("reelFront", -360));
        SwapTo(playingMoniter, audience, () =>
        {
            Audio.PlaySoundLevel2(AnsAudio, 0.5f);
            moniterimg.Active = dimBeam.Active = false;
        });
        Finish(tickAfter: 4.2, completeAfter: 1);
    }
}
