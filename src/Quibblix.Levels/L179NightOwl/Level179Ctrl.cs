namespace Quibblix.Levels.L179;

/// <summary>
/// By day the owl is out of sight, so not every bird can be tapped. Once the sun is behind the mountain night falls, the birds doze
/// and the owl flies in; the five marks of the night birds and the owl win.
/// </summary>
sealed class Level179Ctrl : LevelScript
{
    /// <summary>The marks of the birds that count: the four night birds and the owl.</summary>
    public required Node[] fruits;

    public required Node Sun, CloudSet, NightBG, OwlFly, OwlAns;

    /// <summary>The owl's song at the end.</summary>
    public required Node Cheer;

    public required Node[] DayBirds, NightBirds;

    /// <summary>The squirrel and the other things of the day picture, which the night darkens.</summary>
    public required Node[] DayPictures;

    public required SKColor dogNitColor;

    public required AlphaVideoPlayer Brd1, BrdDay;

    public required Sound BirdAudio, OwlFly1, OwlFly2;

    /// <summary>The sun lies behind the mountain. A field of the level's own, so every load starts with the sun in the sky.</summary>
    public bool isDrag179;

    /// <summary>Night has fallen.</summary>
    public bool IsHit { get; private set; }

    /// <summary>The win has started: it starts once.</summary>
    public bool IsLevelfinish { get; private set; }

    protected override void Wake()
    {
        NightBG.Active = false;
        BrdDay.videoLoaded += SoundRepeat2;
    }

    /// <summary>The birdsong, every four songs of a night bird or of a day bird.</summary>
    public void SoundRepeat1() => Every(0.1, 4 * Brd1.GetDurationSec, QusSound1);

    public void SoundRepeat2() => Every(0.1, 4 * BrdDay.GetDurationSec, QusSound1);

    public void QusSound1()
    {
        if (!IsCompleted)
            Audio.PlaySoundLevel1(BirdAudio, 0.3f);
    }

    protected override void Step()
    {
        if (!IsLevelfinish && fruits.All(mark => mark.IsLive))
        {
            Win();
            return;
        }
        if (isDrag179 && !IsHit)
            NightFalls();
    }

    public void Win()
    {
        if (IsLevelfinish)
            return;
        IsLevelfinish = IsCompleted = true;
        OwlAns.Perform(NightOwlClips.Hooting);
        Audio.PlaySoundLevel2(Sounds.Owl, 0.8f);
        for (var i = 0; i < NightBirds.Length; i++)
        {
            var bird = NightBirds[i];
            After(0.3 + 0.15 * i, () => bird.Perform(Reactions.Bounce));
        }
        Cheer.Active = true;
        Finish(tickAfter: 1, completeAfter: 1);
    }

    void NightFalls()
    {
        IsHit = true;
        Sun.Visible = false;
        CloudSet.Active = false;
        NightBG.Active = OwlFly.Active = true;
        NightBG.Alpha = 0;
        NightBG.FadeTo(1, 0.8);
        Cancel(QusSound1);
        Audio.PlaySoundLevel2(OwlFly2, 0.6f);
        foreach (var picture in DayPictures)
            foreach (var image in picture.FindBelow<Image>())
                image.Tint = dogNitColor;
        foreach (var bird in NightBirds)
            bird.Active = true;
        foreach (var bird in DayBirds)
            bird.Active = false;
        Run(FlyComplete());
    }

    IEnumerable<Wait> FlyComplete()
    {
        yield return Wait.Seconds(3.2);
        Audio.PlaySoundLoop(OwlFly1, 0.6f);
        Cancel(QusSound1);
        OwlAns.Active = true;
        OwlFly.Active = false;
    }
}
