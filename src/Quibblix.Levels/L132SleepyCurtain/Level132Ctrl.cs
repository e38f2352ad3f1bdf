namespace Quibblix.Levels.L132;

/// <summary>The sunrise and the win: once the curtain is open the sun fills the room, and the girl wakes up in it.</summary>
sealed class Level132Ctrl : LevelScript
{
    const double SunRise = 2.5;

    /// <summary>How dark the room is with the curtain shut, and how much of that the curtain lets go as it is gathered.</summary>
    const float Dark = 0.45f, DarkGone = 0.35f;

    /// <summary>The beams of sunshine through the window.</summary>
    public required Node sunShine;

    /// <summary>The darkness of the room, and the warm light of the sunlit room that takes its place.</summary>
    public required Node bg, shineImage;

    public required Node sleepVFX;

    /// <summary>The girl asleep, and her waking up.</summary>
    public required AlphaVideoPlayer girlNormal, girlWakeup;

    public required Sound levelSuccessSound;

    /// <summary>The sun is up: the ending has begun.</summary>
    public bool SunUp { get; private set; }

    protected override void Begin() => bg.Alpha = Dark;

    /// <summary>Light creeps in as the curtain is gathered: the room is the less dark, the more of the window is open.</summary>
    public void Opening(float share)
    {
        if (!SunUp)
            bg.Alpha = Dark - DarkGone * share * share;
    }

    /// <summary>The curtain is open: the sun comes up over the room in a few seconds.</summary>
    public void FinalAnimation()
    {
        if (SunUp)
            return;
        SunUp = true;
        AnswerFound();
        sunShine.Active = true;
        sunShine.FadeTo(1, SunRise).Then(OnCompleteSunRise);
        bg.FadeTo(0, SunRise);
    }

    void OnCompleteSunRise()
    {
        bg.Active = false;
        shineImage.Active = true;
        sleepVFX.Active = false;
        Finish(tickAfter: 1.5, completeAfter: 2);
        SwapTo(girlWakeup, [girlNormal], GirlWakeUpVideoLoaded);
    }

    void GirlWakeUpVideoLoaded()
    {
        Audio.PlaySoundLevel1(levelSuccessSound, 1);
        girlNormal.Node.Active = false;
        IsCompleted = true;
    }

    /// <summary>Something loud by her ear, or a poke: she only grumbles in her sleep.</summary>
    public void Disturbed(Motion how, Sound sound)
    {
        if (!girlNormal.Shown || SunUp)
            return;
        girlNormal.Figure("girl").Perform(how);
        Audio.PlaySoundLevel1(sound, 0.6f);
    }
}
