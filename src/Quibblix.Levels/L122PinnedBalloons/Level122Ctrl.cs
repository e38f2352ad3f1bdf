namespace Quibblix.Levels.L122;

/// <summary>Knows which of its triggers are balloons, bursts them all when the pin meets one, and plays the level's sounds.</summary>
sealed class Level122Ctrl : LevelScript
{
    /// <summary>How many of the triggers' first children are balloons; the rest are not.</summary>
    const int BalloonCount = 4;

    public required AlphaVideoPlayer Video1, Video2;
    public required Node Collider, boy, bucket;
    public required Sound Qus1, Qus2, Ans1, Ans2;

    /// <summary>Whether the stroke sound may play: once for each dip of the brush.</summary>
    public bool SoundOnce = true;

    protected override void Wake()
    {
        foreach (var trigger in Balloons)
            trigger.OnPress(() => Prodded(trigger));
        Collider.Children[BalloonCount].OnPress(Squeezed);
        boy.OnPress(() =>
        {
            Video1.Figure("boy").Perform(Moves.Nod);
            Audio.PlaySoundLevel3(Sounds.Child.Hum, 0.6f);
        });
        bucket.OnPress(() =>
        {
            bucket.Perform(Reactions.Wobble);
            Audio.PlaySoundLevel3(Sounds.Splash, 0.4f);
        });
    }

    IEnumerable<Node> Balloons => Collider.Children.Take(BalloonCount);

    /// <summary>Whether a trigger is one of the balloons, which the pin bursts.</summary>
    public bool IsBalloon(Node trigger) => Balloons.Contains(trigger);

    /// <summary>The pin has touched a balloon.</summary>
    public void Complete()
    {
        Qus1Sound();
        IsCompleted = true;
        SwapTo(Video2, [Video1], Ans1Sound);
        Finish(tickAfter: 2.5, completeAfter: 1);
        After(2.5, Ans2Sound);
    }

    public void Qus1Sound() => Audio.PlaySoundLevel1(Qus1, 1);

    public void Qus2Sound()
    {
        if (!SoundOnce)
            return;
        SoundOnce = false;
        Audio.PlaySoundLevel2(Qus2, 0.35f);
    }

    void Ans1Sound() => Audio.PlaySoundLevel3(Ans1, 1);

    void Ans2Sound() => Audio.PlaySoundLevel3(Ans2, 0.35f);

    // A finger does not burst a balloon: it only bounces on its string.
    void Prodded(Node trigger)
    {
        Video1.Figure(trigger.Name).Perform(Reactions.Bounce);
        Audio.PlaySoundLevel3(Sounds.Rub, 0.5f);
        CrossAt(trigger);
    }

    void Squeezed()
    {
        Video1.Figure("teddy").Perform(Reactions.Wobble);
        Audio.PlaySoundLevel3(Sounds.Squeak, 0.5f);
    }
}
