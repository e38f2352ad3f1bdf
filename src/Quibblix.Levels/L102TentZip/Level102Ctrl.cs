namespace Quibblix.Levels.L102;

/// <summary>
/// The level's sounds, the zip and the win, and the fresh match that comes once a fire has burnt down. The zip opens when the finger
/// passes over all its stops in order from the top; a stop passed before the one above it starts the zip afresh.
/// </summary>
sealed class Level102Ctrl : LevelScript
{
    /// <summary>Seconds that a fire burns.</summary>
    const double Burning = 5;

    public required Level102Colli[] collisionPoints;

    /// <summary>The closed tent, the tent falling open, and the boy at the sight of the food.</summary>
    public required AlphaVideoPlayer QueVid, AnsVid, FoodVidVid;

    /// <summary>The boy waiting on his log.</summary>
    public required AlphaVideoPlayer boy;

    /// <summary>His dream of dinner, which he no longer needs once he sees the food.</summary>
    public required Node wish;

    /// <summary>The zip down the door, and a cover that takes every touch once the level is won.</summary>
    public required Node TentCovered, BlockRayCasters;

    public required Level102Match l102M;
    public required Node DuplicatematchStick;
    public required Level102CallFire L102CF;
    public required Node bird, campfire, matchbox;
    public required Sound QueAud, AnsAudio, BirdSound;

    int soundLoop, passed;

    /// <summary>A zip stop has been passed.</summary>
    public void CheckLevelComplete(int index)
    {
        if (index >= 1 && !collisionPoints[index - 1].isCollided)
        {
            foreach (var point in collisionPoints)
                point.isCollided = false;
            ShowPull();
            return;
        }
        ShowPull();
        if (!Array.TrueForAll(collisionPoints, point => point.isCollided))
            return;

        Cancel(SoundBird);
        IsCompleted = true;
        AnswerFound();
        BlockRayCasters.Active = true;
        AnsVid.Play();
        Run(LagForVid());
        FoodVidVid.Play();
        Run(LagForVid2());
    }

    /// <summary>Every fourth time, the boy's tummy rumbles; not while the level is still loading.</summary>
    public void Sound1()
    {
        if (IsLoading || IsCompleted)
            return;
        if (soundLoop == 0)
            Audio.PlaySoundLevel1(QueAud, 1);
        soundLoop = soundLoop == 3 ? 0 : soundLoop + 1;
    }

    /// <summary>Birdsong from the tent's ridge, now and then.</summary>
    public void BirdSongs() => Every(3, 10, SoundBird);

    void SoundBird()
    {
        Audio.PlaySoundLevel2(BirdSound, 1);
        bird.Perform(TentZipClips.Singing);
    }

    /// <summary>A fire was lit: the boy looks, and is no less hungry for it.</summary>
    public void FireLit() => After(0.6, () => boy.Figure().Perform(TentZipClips.StillHungry));

    protected override void Wake()
    {
        boy.videoLoopReached += Sound1;
        boy.Node.Reacting(TentZipClips.Rumbling, Sounds.TummyRumble, () => boy.Figure(), 0.6f);
        QueVid.Node.Reacting(Reactions.Shudder(3), Sounds.Rustle, () => QueVid.Figure(), 0.6f);
        bird.Reacting(AnimalMoves.Startle, Sounds.Birdsong, () => bird["bird"], 0.6f);
        campfire.Reacting(Reactions.Shudder(4), Sounds.Thump, volume: 0.6f);
        matchbox.Reacting(Reactions.Wobble, Sounds.Rattle, volume: 0.6f);
        l102M.Lit += () => Run(WaitForRepeat());
    }

    protected override void Begin() => BirdSongs();

    // The fire dies down and a fresh match lies ready.
    IEnumerable<Wait> WaitForRepeat()
    {
        yield return Wait.Seconds(Burning);
        DuplicatematchStick.Active = true;
        DuplicatematchStick.Perform(Reactions.Bounce);
        l102M.Fire.Active = false;
        L102CF.StopSecondCall = false;
        l102M.collisionCount = 0;
    }

    // The zip's pull shows how far down the finger has come.
    void ShowPull()
    {
        var now = collisionPoints.TakeWhile(point => point.isCollided).Count();
        if (now > passed)
            Audio.PlaySoundLevel3(Sounds.Zip, 0.6f);
        passed = now;
        var pull = TentCovered["slider"];
        pull.CancelTweens();
        pull.SlideTo(new Vector2(0, -TentZipScene.PullAt(now) + TentZipScene.PullAt(0)), 0.12);
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return AnsVid.FirstFrames();
        (AnsVid.Shown, QueVid.Shown) = (true, false);
    }

    IEnumerable<Wait> LagForVid2()
    {
        yield return FoodVidVid.FirstFrames();
        (FoodVidVid.Shown, boy.Shown, wish.Active) = (true, false, false);
        TentCovered.Active = false;
        Sound2();
        RightTick();
    }

    void Sound2() => Audio.PlaySoundLevel1(AnsAudio, 1);

    void RightTick() => Finish(tickAfter: 2, completeAfter: 1);
}
