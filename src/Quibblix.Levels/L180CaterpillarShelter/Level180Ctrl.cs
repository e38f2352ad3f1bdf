namespace Quibblix.Levels.L180;

/// <summary>
/// A storm comes up from the start: a rat runs for its hole, lightning strikes three times, the clouds blacken and the rain sets in.
/// Rain and the stones rolled aside, the mushroom that waited under them shoots up, and the caterpillar shelters under its cap.
/// </summary>
sealed class Level180Ctrl : LevelScript
{
    /// <summary>The rain, the clouds' stormy looks, the gloom over the meadow and the flash of each strike.</summary>
    public required Node prt_rain, rainLook, gloom, flash;

    public required Node[] clouds;

    /// <summary>The lightning, each bolt a <see cref="Thunder180"/> that strikes once each time it is switched on.</summary>
    public required Node[] thunder;

    public required Node rat1, hole;

    /// <summary>The mushroom's growth, with its picture and the trigger under its cap.</summary>
    public required AlphaVideoPlayer mushroom;

    /// <summary>The button it grows from, and the trigger under its cap, which is there once it is grown.</summary>
    public required Node sprout, shelter, drips;

    public required AlphaVideoPlayer caterpillerQue, caterpillerAns;

    public required Level180SoundCtrl soundCtrl;

    /// <summary>Whether the stones have been rolled aside.</summary>
    public bool IsRockMoved { get; private set; }

    /// <summary>Whether the rain has begun.</summary>
    public bool IsRaining { get; private set; }

    /// <summary>Whether the mushroom stands grown, so that the caterpillar can go to it.</summary>
    public bool MushroomUp { get; private set; }

    /// <summary>Set when the caterpillar reaches its shelter, so that the ending starts once.</summary>
    public bool IsSheltered { get; private set; }

    protected override void Begin() => Run(WaitForOneSec());

    IEnumerable<Wait> WaitForOneSec()
    {
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => !IsPanelShown);
        foreach (var wait in RainStart())
            yield return wait;
    }

    IEnumerable<Wait> RainStart()
    {
        soundCtrl.RatWalk();
        rat1.Looping(CaterpillarShelterClips.Scampering);
        rat1.MoveTo(new Vector2(hole.StagePosition.X - 150, rat1.StagePosition.Y), 6).Then(ChangeRatVideo);
        Strike();
        foreach (var cloud in clouds)
            cloud["stormy"].FadeTo(1, 1.2);
        gloom.FadeTo(0.3f, 1.5);
        yield return Wait.Seconds(4);
        Strike();
        yield return Wait.Seconds(5);
        Strike();
        IsRaining = true;
        prt_rain.Active = rainLook.Active = true;
        rainLook.FadeTo(1, 1.5);
        soundCtrl.Rain();
        yield return Wait.Until(() => IsRockMoved);
        SwapTo(mushroom, [], GrowUp);
    }

    // Every bolt strikes once, the meadow flashes white, and thunder rolls.
    void Strike()
    {
        foreach (var bolt in thunder)
            bolt.Active = true;
        flash.Alpha = 0.55f;
        flash.FadeTo(0, 0.45);
        Audio.PlaySoundLevel3(Sounds.Thunder, 0.7f);
    }

    void ChangeRatVideo()
    {
        rat1.StopPerforming();
        rat1.Perform(CaterpillarShelterClips.Diving);
        After(0.25, soundCtrl.RatJump);
        After(1.1, () => rat1.Active = false);
    }

    void GrowUp()
    {
        sprout.Active = false;
        shelter.Active = drips.Active = MushroomUp = true;
        soundCtrl.Mushroom();
    }

    /// <summary>Bound to a tap on the caterpillar before it has anywhere to go.</summary>
    public void CaterpilerClick(Node item) => CrossAt(item);

    /// <summary>Bound to the stones' arrival at their place aside.</summary>
    public void RockMoved() => IsRockMoved = true;

    /// <summary>The caterpillar under the cap: it curls up snug, the tick comes after two seconds and the panel after four.</summary>
    public void CaterpillerHit()
    {
        if (IsSheltered || IsCompleted)
            return;
        IsSheltered = IsCompleted = true;
        SwapTo(caterpillerAns, [caterpillerQue]);
        soundCtrl.Ans();
        Finish(tickAfter: 2, completeAfter: 2);
    }
}
