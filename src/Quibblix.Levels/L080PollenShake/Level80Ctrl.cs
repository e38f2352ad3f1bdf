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
    public required Level80Collider L80C;
    public required AlphaVideoPlayer QuestionClip, AnswerClip, ReadyForPolinatedVeio;
    public required Node VXFWhileBlow, VFX, cloudobj;

    /// <summary>The cloud's shade over the garden, which lifts as the flower opens.</summary>
    public required Node shade;
    public required Sound FlowerBlow, ButerflySound;

    /// <summary>While set, the shake test passes at once. Nothing sets it in play.</summary>
    public bool TestBool;

    double shiveredAt = double.NegativeInfinity;

    protected override void Begin() => Node.Tag = "level";

    protected override void Step()
    {
        if (IsCovered)
            return;
        var shaken = Device.Sensors.Acceleration.LengthSquared() > Jolt;
        if (L80C.stateOfSucess != 1)
        {
            // Still in the shade, it only shivers; that changes nothing.
            if (shaken && !IsCompleted)
                Shiver();
            return;
        }
        if (!shaken && !TestBool)
            return;
        IsCompleted = true;
        AnswerFound();
        ShowPollen();
        ReadyForPolinatedVeio.Figure().Perform(PollenShakeClips.Tossing);
        Run(WaitforBee());
        L80C.stateOfSucess = 0;
    }

    /// <summary>Called by the sky once the cloud is off the sun.</summary>
    public void CloudCollided()
    {
        AnswerClip.Play();
        Run(LagForVid());
        cloudobj.Get<Level80CloudCtrl>().Enabled = false;
        L80C.stateOfSucess = 1;
        Run(timeToOffCollision());
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return AnswerClip.FirstFrames();
        AnswerClip.Shown = true;
        shade.FadeTo(0, 0.8);
        VXFWhileBlow.Active = true;
        Audio.PlaySoundLevel1(FlowerBlow, 1);
        QuestionClip.Shown = false;
        Run(SecondVedio());
    }

    IEnumerable<Wait> SecondVedio()
    {
        yield return Wait.Seconds(2);
        // From its first frames, where the opening ends.
        ReadyForPolinatedVeio.Play();
        yield return ReadyForPolinatedVeio.FirstFrames();
        ReadyForPolinatedVeio.Shown = true;
        AnswerClip.Shown = false;
        QuestionClip.Shown = false;
    }

    IEnumerable<Wait> timeToOffCollision()
    {
        yield return Wait.Seconds(1.5);
        L80C.IsCollided = false;
    }

    IEnumerable<Wait> WaitforBee()
    {
        yield return Wait.Seconds(1.5);
        ShowPollen();
        yield return Wait.Seconds(1.5);
        ButterFly.Active = true;
        ButterFly.Perform(PollenShakeClips.Arriving, holds: true);
        Audio.PlaySoundLevel1(ButerflySound, 1);
        Run(rightTic());
    }

    IEnumerable<Wait> rightTic()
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
