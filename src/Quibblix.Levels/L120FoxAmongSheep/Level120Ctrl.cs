namespace Quibblix.Levels.L120;

/// <summary>
/// The sheep bump heads when one is pushed into the other. The first knock only dazes them; the second knocks the black fleece off, and
/// the fox that wore it sits there for all to see.
/// </summary>
sealed class Level120Ctrl : LevelScript
{
    const double Dazed = 3;

    public required AlphaVideoPlayer blackNormal, whiteNormal, blackHit, whiteHit, successBG;
    public required Level120BlackSheep blackSheep;
    public required Level120WhiteSheep whiteSheep;

    /// <summary>The stars over each dazed sheep.</summary>
    public required Node blackvfx, whitevfx;

    /// <summary>The flock as it stands, which the answer takes the place of.</summary>
    public required Node normalBG;

    /// <summary>Wool that flies at the second knock, and more as the fleece bursts.</summary>
    public required Node[] woolSplash, woolSplash2;

    public required Sound sheepHitSound, foxSound, bleat;

    /// <summary>Knocks so far; it never goes back.</summary>
    public int HeadCollisionCount { get; private set; }

    /// <summary>A knock is being played: the sheep do not move meanwhile.</summary>
    public bool IsSheepFightVideoPlaying { get; set; }

    /// <summary>Where their heads met last.</summary>
    Vector2 meeting;

    protected override void Wake() => RepeatSound(bleat, 2, 8, 0.5f);

    protected override void Begin() => blackvfx.Active = whitevfx.Active = false;

    /// <summary>A sheep that is only tapped: it is not the one.</summary>
    public void ClickOnSheep(Node sheep) => CrossAt(sheep);

    public void PlayHeadCollision()
    {
        HeadCollisionCount++;
        Audio.PlaySoundLevel1(sheepHitSound, 1);
        IsSheepFightVideoPlaying = true;
        var (black, white) = (blackNormal.Node.StagePosition, whiteNormal.Node.StagePosition);
        (blackHit.Node.StagePosition, whiteHit.Node.StagePosition) = (black, white);
        meeting = new((black.X + white.X) / 2, black.Y);
        blackHit.Play();
        whiteHit.Play();
        Run(LagForVid());
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return whiteHit.FirstFrames();
        blackHit.Shown = whiteHit.Shown = true;
        blackvfx.Active = whitevfx.Active = true;
        BlackSheepHitVideoLoaded();
        WhiteSheepHitVideoLoaded();
    }

    void BlackSheepHitVideoLoaded()
    {
        blackNormal.Shown = false;
        After(Dazed, BlackSheepNormalVideoLoaded);
        if (HeadCollisionCount == 2)
        {
            Splash(woolSplash);
            IsCompleted = true;
            AnswerFound();
        }
        Run(PlayBlackSheepNormalVideo());
    }

    void WhiteSheepHitVideoLoaded()
    {
        whiteNormal.Shown = false;
        After(Dazed, WhiteSheepNormalVideoLoaded);
        Run(PlayWhiteSheepNormalVideo());
    }

    // After every knock, so that no dazed picture stays behind when the sheep go home.
    void BlackSheepNormalVideoLoaded() => blackHit.Shown = blackvfx.Active = false;

    void WhiteSheepNormalVideoLoaded() => whiteHit.Shown = whitevfx.Active = false;

    IEnumerable<Wait> PlayBlackSheepNormalVideo()
    {
        yield return Wait.Seconds(Dazed);
        blackNormal.Shown = true;
        if (HeadCollisionCount < 2)
        {
            IsSheepFightVideoPlaying = false;
            blackSheep.DragObjectBackToOriginalPos();
        }
        else
            Unmask();
    }

    IEnumerable<Wait> PlayWhiteSheepNormalVideo()
    {
        yield return Wait.Seconds(Dazed);
        whiteNormal.Shown = true;
        if (HeadCollisionCount <= 1)
        {
            IsSheepFightVideoPlaying = false;
            whiteSheep.DragObjectBackToOriginalPos();
        }
    }

    void Unmask()
    {
        Audio.PlaySoundLevel1(foxSound, 1);
        Splash(woolSplash2);
        successBG.Node.StagePosition = meeting;
        successBG.Play();
        Run(LagForVid1());
    }

    IEnumerable<Wait> LagForVid1()
    {
        yield return successBG.FirstFrames();
        successBG.Shown = true;
        normalBG.Active = false;

        // One of them may still be in the player's hand, above the flock.
        blackNormal.Shown = whiteNormal.Shown = false;
        Finish(tickAfter: 3, completeAfter: 2);
    }

    // The first two burst where the heads met: each lies that far from it.
    void Splash(Node[] wool)
    {
        foreach (var tufts in wool.Take(2))
        {
            tufts.Shift(meeting);
            tufts.Active = true;
        }
    }
}
