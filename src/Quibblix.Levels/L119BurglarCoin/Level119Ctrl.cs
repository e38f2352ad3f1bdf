namespace Quibblix.Levels.L119;

/// <summary>
/// The burglar, the lady and the ending, and the level's own way of fitting the screen. The coin from the player's coin counter pays
/// him off the moment it is in his hand; nothing else will do.
/// </summary>
sealed class Level119Ctrl : LevelScript, IFitsOwnScreen
{
    /// <summary>The two of them waiting, and their endings.</summary>
    public required AlphaVideoPlayer LadyQus, ThiefQus, LadyAns, ThiefCharAns;

    /// <summary>The coin, and the part of the level that the screen-size table shrinks or moves.</summary>
    public required Node Coin, container;

    /// <summary>The things that will not save her, and the basket the axe leans on.</summary>
    public required GameItem[] decoys;
    public required Node basket;

    /// <summary>His speech bubble, which says what he is after.</summary>
    public required Node wish;

    /// <summary>His open hand, which the coin comes into.</summary>
    public required ContactWatch hand;

    public required Sound QusSnd, AnsSnd, CoinSnd;

    bool isCheck;
    Job? question;

    public void ScaleGameWithMultipleResolutions()
    {
        var (shrink, raise) = (Device.Info.ScreenWidth, Device.Info.ScreenHeight) switch
        {
            (320, 480) or (486, 720) or (640, 960) => (20, 30),
            (480, 640) or (600, 800) or (768, 1024) => (40, 30),
            (480, 800) => (10, 0),
            (1536, 2048) or (1620, 2160) => (43, 20),
            (1600, 2560) => (20, 0),
            (1668, 2224) => (43, 0),
            (1668, 2388) => (35, 0),
            (2048, 2732) => (42, 0),
            (1080, 2280) => (0, -80),
            (1080, 2340) or (1125, 2436) or (1440, 2960) or (1440, 3040) => (0, -40),
            (1200, 1920) => (15, 0),
            _ => (0, 0),
        };
        container.Scale *= 1 - shrink / 100f;
        container.Y += raise;
    }

    /// <summary>His grumble for money, every four of her trembles.</summary>
    public void SoundRepeat1() => question = Every(0.1, 4 * LadyQus.GetDurationSec, QusSound1);

    protected override void Wake()
    {
        LadyQus.videoLoaded += SoundRepeat1;
        ThiefQus.Node.Reacting(Moves.ShakeHead, Sounds.Man.Angry, () => ThiefQus.Figure("thief"), 0.6f);
        LadyQus.Node.Reacting(BurglarCoinClips.Jumpy, Sounds.Woman.Gasp, () => LadyQus.Figure("lady"), 0.6f);
        basket.Reacting(Reactions.Shudder(3), Sounds.Thump, volume: 0.6f);
        foreach (var decoy in decoys)
            decoy.OnMissed += () => ThiefQus.Figure("thief").Perform(BurglarCoinClips.Refusing);
        hand.Began += _ => Paid();
    }

    // The coin in his hand wins at once, even before the finger lets go of it.
    void Paid()
    {
        if (isCheck)
            return;
        isCheck = true;
        question?.Cancel();
        IsCompleted = true;
        AnswerFound();
        Audio.PlaySoundLevel1(AnsSnd, 1);
        Audio.PlaySoundLevel3(CoinSnd, 1);
        ThiefCharAns.Play();
        Run(LagForVid1());
        LadyAns.Play();
        Run(LagForVid2());
        Coin.Active = wish.Active = false;
        RightTick();
    }

    void QusSound1() => Audio.PlaySoundLevel2(QusSnd, 1);

    IEnumerable<Wait> LagForVid1()
    {
        yield return ThiefCharAns.FirstFrames();
        ThiefCharAns.Shown = true;
        LadyQus.Node.Active = false;
    }

    IEnumerable<Wait> LagForVid2()
    {
        yield return LadyAns.FirstFrames();
        LadyAns.Shown = true;
        ThiefQus.Node.Active = false;
    }

    void RightTick() => Finish(tickAfter: 3.5, completeAfter: 1);
}
