namespace Quibblix.Levels.L125;

/// <summary>The traffic goes on until the stripes lie on the road; once both cars wait at them, the animals cross.</summary>
sealed class Level125Ctrl : LevelScript
{
    /// <summary>The cars: each drives on its <see cref="CarRoute"/> and turns its wheels in its video.</summary>
    public required Node Car1, Car2;

    /// <summary>The animals crossing, and the waiting ones it takes the place of.</summary>
    public required AlphaVideoPlayer Video, Video1, Video2;

    public required Sound Traffic, Zebra, Brake;

    /// <summary>Whether the crossing is down, so that the cars stop at it.</summary>
    public bool CarStop;

    bool Stopped1, Stopped2, Once;

    protected override void Wake()
    {
        Route(Car2).Enabled = false;
        After(5, DelayAnim);
        Audio.PlaySoundLoop(Traffic, 0.15f);
    }

    /// <summary>The second car sets off some time after the first.</summary>
    void DelayAnim() => Route(Car2).Enabled = true;

    public void ZebraSound()
    {
        Audio.StopSoundLoop();
        Audio.PlaySoundLevel1(Zebra, 1);
    }

    protected override void Step()
    {
        Stopped1 |= Halts(Car1, Stopped1);
        Stopped2 |= Halts(Car2, Stopped2);
        if (Stopped1 && Stopped2 && !Once)
        {
            Once = true;
            Complete();
        }
    }

    bool Halts(Node car, bool stopped)
    {
        if (stopped || !CarStop || !Route(car).CanStop)
            return false;
        Route(car).Enabled = false;
        var video = car.Get<AlphaVideoPlayer>();
        video.videoPlayer.Pause();
        video.Figure("car").Perform(ZebraCrossingClips.Braking);
        Audio.PlaySoundLevel2(Brake, 0.6f);
        return true;
    }

    void Complete()
    {
        IsCompleted = true;
        AnswerFound();
        SwapTo(Video, [Video1, Video2], () => Finish(tickAfter: 3, completeAfter: 1));
    }

    static CarRoute Route(Node car) => car.Get<CarRoute>();
}
