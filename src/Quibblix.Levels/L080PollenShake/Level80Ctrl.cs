namespace Quibblix.Levels.L080;

/// <summary>
/// Once the cloud is off the sun, the sunflower opens; a good shake of the phone then shakes its pollen loose, and a bee and a
/// butterfly come to it.
/// </summary>
sealed class Level80Ctrl : LevelScript
{
    /// <summary>A step counts as a shake when the squared acceleration, in g², is above this; a phone at rest reads 1.</summary>
    const float Jolt = 10;

    public required Node ButterFly;
    public required AlphaVideoPlayer QuestionClip, AnswerClip, ReadyForPollinatedVideo;
    public required Node VXFWhileBlow, VFX;

    /// <summary>The cloud's shade over the garden, which lifts as the flower opens.</summary>
    public required Node shade;
    public required Sound FlowerBlow, ButterflySound;

    /// <summary>The open sky round the sun: the cloud that reaches it has been pushed off the sun. Only the first time counts.</summary>
    public required Node sky;

    public required Level80CloudCtrl cloud;

    /// <summary>The cloud has just been pushed off; the sun moves while this is set.</summary>
    public bool IsCollided { get; private set; }

    /// <summary>The flower is open, and the level waits for the shake.</summary>
    bool waitsForShake;

    bool isFirstCollision;

    double shiveredAt = double.NegativeInfinity;

    protected override void Wake() => sky.OnContact(_ =>
    {
        if (isFirstCollision)
            return;
        IsCollided = isFirstCollision = true;
        cloud.ReturnPos();
        CloudCollided();
    });

    protected override void Step()
    {
        if (IsCovered)
            return;
        var shaken = Device.Sensors.Acceleration.LengthSquared() > Jolt;
        if (!waitsForShake)
        {
            // Still in the shade, it only shivers; that changes nothing.
            if (shaken && !IsCompleted)
                Shiver();
            return;
        }
        if (!shaken)
            return;
        IsCompleted = true;
        AnswerFound();
        ShowPollen();
        ReadyForPollinatedVideo.Figure().Perform(PollenShakeClips.Tossing);
        Run(WaitForBee());
        waitsForShake = false;
    }

    /// <summary>The cloud is off the sun.</summary>
    void CloudCollided()
    {
        AnswerClip.Play();
        Run(LagForVid());
        cloud.Enabled = false;
        waitsForShake = true;
        Run(TimeToOffCollision());
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return AnswerClip.FirstFrames();
        AnswerClip.Shown = true;
        shade.FadeTo(0, 0.8);
        VXFWhileBlow.Active = true;
        Audio.PlaySoundLevel1(FlowerBlow, 1);
        QuestionClip.Shown = false;
        Run(SecondVideo());
    }

    IEnumerable<Wait> SecondVideo()
    {
        yield return Wait.Seconds(2);
        // From its first frames, where the opening ends.
        ReadyForPollinatedVideo.Play();
        yield return ReadyForPollinatedVideo.FirstFrames();
        ReadyForPollinatedVideo.Shown = true;
        AnswerClip.Shown = false;
        QuestionClip.Shown = false;
    }

    IEnumerable<Wait> TimeToOffCollision()
    {
        yield return Wait.Seconds(1.5);
        IsCollided = false;
    }

    IEnumerable<Wait> WaitForBee()
    {
        yield return Wait.Seconds(1.5);
        ShowPollen();
        yield return Wait.Seconds(1.5);
        ButterFly.Active = true;
        ButterFly.Perform(PollenShakeClips.Arriving, holds: true);
        Audio.PlaySoundLevel1(ButterflySound, 1);
        Run(RightTick());
    }

    IEnumerable<Wait> RightTick()
    {
        yield return Wait.Seconds(2.5);
        Finish(tickAfter: 0, completeAfter: 1);
    }

    void ShowPollen()
    {
        VXFWhileBlow.Active = false;
        VFX.Active = true;
        VFX.Perform(PollenShakeClips.Puffing, holds: true);
        Audio.PlaySoundLevel3(Sounds.Rustle, 0.6f);
    }

    void Shiver()
    {
        if (Clock.Since(shiveredAt) < PollenShakeClips.Shivering.Length)
            return;
        shiveredAt = Clock.Now;
        QuestionClip.Figure().Perform(PollenShakeClips.Shivering);
    }
}
