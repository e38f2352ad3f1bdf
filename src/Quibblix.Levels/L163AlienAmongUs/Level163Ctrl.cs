using static Quibblix.Levels.L163.AlienAmongUsClips;

namespace Quibblix.Levels.L163;

/// <summary>
/// Day until the sun has gone into the sea; then night, and two taps on the saucer end the level. Everything the ending waits for
/// runs on the level's own nodes, so that a level left before its end completes nothing, and nothing of it plays in the next one.
/// </summary>
sealed class Level163Ctrl : LevelScript
{
    static readonly SKColor DogNitColor = SKColor.Parse("#8A8FC0");

    public required AlphaVideoPlayer vid_girl, vid_alien, vid_girlNit, vid_alienNit, vid_answer;
    public required Node bgMng, bgNight, cloud, spaceShip;

    /// <summary>The dog and the things on the sand, which darken at night.</summary>
    public required Node[] shaded;
    public required SunDrag sun;

    /// <summary>The sun has set.</summary>
    public bool IsNight { get; private set; }

    /// <summary>The saucer has been tapped twice: the ending has begun and starts no second time.</summary>
    public bool IsAnswered { get; private set; }

    Level163SoundCtrl Sound => Controller<Level163SoundCtrl>();

    protected override void Wake()
    {
        spaceShip.With(new DoubleTap(SpaceShipPress));
        spaceShip.Reacting(Reactions.Wobble, Sounds.Blink, volume: 0.4f);
    }

    /// <summary>The sun has reached the sea.</summary>
    public void SunGone()
    {
        if (IsCompleted || IsNight)
            return;
        IsNight = true;
        SwapTo(vid_girlNit, [vid_girl]);
        SwapTo(vid_alienNit, [vid_alien]);
        // Dusk comes over the beach in a moment, and then the day is gone.
        bgNight.Alpha = 0;
        bgNight.Active = true;
        bgNight.FadeTo(1, 0.8).Then(() => bgMng.Active = false);
        Sound.SpaceShip();
        foreach (var thing in shaded)
            InTheDark(thing);
        cloud.SlideTo(cloud.Position + new Vector2(-420, 30), 1.2).Then(() => cloud.Active = false);
    }

    /// <summary>Tints a thing as it looks by moonlight.</summary>
    public static Node InTheDark(Node thing)
    {
        foreach (var image in thing.FindBelow<Image>())
            image.Tint = DogNitColor;
        return thing;
    }

    /// <summary>Two taps on the saucer: it opens, and its beam shows who the stranger is.</summary>
    public void SpaceShipPress()
    {
        if (IsCompleted || IsAnswered || !IsNight)
            return;
        IsAnswered = IsCompleted = true;
        AnswerFound();
        spaceShip.Perform(Opening, holds: true);
        Run(Answer());
    }

    IEnumerable<Wait> Answer()
    {
        yield return Wait.Seconds(OpeningSeconds);
        vid_answer.Play();
        Run(LagForVideo());
        Finish(tickAfter: 0, completeAfter: 2.5);
    }

    IEnumerable<Wait> LagForVideo()
    {
        yield return vid_answer.FirstFrames();
        vid_answer.Shown = true;
        (vid_girlNit.Shown, vid_alienNit.Shown) = (false, false);
        Sound.PlayAns();
    }
}
