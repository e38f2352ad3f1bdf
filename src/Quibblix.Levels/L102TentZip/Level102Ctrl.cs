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
    public required Node TendCoverd, BlockRayCasters;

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
    public void Qest1() => Every(3, 10, SoundBird);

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
        boy.Node.OnPress(() => React(boy.Figure(), TentZipClips.Rumbling, Sounds.TummyRumble));
        QueVid.Node.OnPress(() => React(QueVid.Figure(), Reactions.Shudder(3), Sounds.Rustle));
        bird.OnPress(() => React(bird["bird"], AnimalMoves.Startle, Sounds.Birdsong));
        campfire.OnPress(() => React(campfire, Reactions.Shudder(4), Sounds.Thump));
        matchbox.OnPress(() => React(matchbox, Reactions.Wobble, Sounds.Rattle));
    }

    protected override void Begin()
    {
        IsCompleted = false;
        Qest1();
    }

    protected override void Step()
    {
        if (!l102M.ReadyForRepaet)
            return;
        l102M.ReadyForRepaet = false;
        Run(waitForRepat());
    }

    // The fire dies down and a fresh match lies ready.
    IEnumerable<Wait> waitForRepat()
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
        var pull = TendCoverd["slider"];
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
        TendCoverd.Active = false;
        Sound2();
        rightTic();
    }

    void Sound2() => Audio.PlaySoundLevel1(AnsAudio, 1);

    void rightTic() => Finish(tickAfter: 2, completeAfter: 1);

    void React(Node thing, Motion motion, Sound sound)
    {
        thing.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
