namespace Quibblix.Levels.L089;

/// <summary>
/// The vendor and the ending, and the level's own way of fitting the screen. A candy taken without paying makes him refuse; a coin
/// from the player's coin counter, dropped on his cash tin, pays him.
/// </summary>
sealed class Level89Ctrl : LevelScript, IFitsOwnScreen
{
    const double Refusal = 2;

    /// <summary>The vendor waiting, refusing and paid.</summary>
    public required AlphaVideoPlayer salesMan1, salesMan2, salesManHappy;

    /// <summary>His refusal in a speech bubble, and the coin that lies on the counter once he is paid.</summary>
    public required Node nono, coinOnBoard;

    /// <summary>The part of the level that the screen-size table shrinks or moves.</summary>
    public required Node container;

    public required Node coin;
    public required Node[] candies;
    public required Node cart, cashTin, price, balloons;
    public required Sound nonoSound, happySound, coinSound;

    /// <summary>His call, repeated while he waits; it skips its turns while he refuses.</summary>
    public required SoundLoopCtrl questionLoop;

    /// <summary>Whether he is refusing a candy taken without paying: nothing moves meanwhile.</summary>
    public bool IsRefusing { get; private set; }

    readonly Dictionary<Node, Vector2> homes = [];

    public void ScaleGameWithMultipleResolutions()
    {
        var (shrink, raise, grow) = (Device.Info.ScreenWidth, Device.Info.ScreenHeight) switch
        {
            (320, 480) or (486, 720) or (640, 960) => (15, 30, 0),
            (480, 640) or (600, 800) or (768, 1024) => (30, 30, 0),
            (480, 800) => (10, 0, 0),
            (1536, 2048) or (1620, 2160) => (30, 20, 0),
            (1668, 2224) => (35, 0, 0),
            (1668, 2388) => (30, 0, 0),
            (2048, 2732) => (37, 0, 0),
            (1600, 2560) => (20, 0, 0),
            (1080, 2280) => (0, -80, 0),
            (1080, 2340) => (0, -40, 10),
            (1125, 2436) or (1440, 2960) or (1440, 3040) => (0, -40, 0),
            (1200, 1920) => (15, 0, 0),
            _ => (0, 0, 0),
        };
        ScaleDown(container, shrink);
        PositionUp(container, raise);
        ScaleUp(container, grow);
    }

    public static void ScaleDown(Node obj, float percent) => obj.Scale *= 1 - percent / 100;

    public static void ScaleUp(Node obj, float percent) => obj.Scale *= 1 + percent / 100;

    public static void PositionUp(Node obj, float value) => obj.Y += value;

    public static void PositionDown(Node obj, float value) => obj.Y -= value;

    /// <summary>Where each thing that can be dragged lies, taken once the level has been fitted.</summary>
    public Vector2 HomeOf(Node item) => homes[item];

    public void EnableRayCast() => SetRayCast(true);

    public void DisableRayCast() => SetRayCast(false);

    /// <summary>A candy was taken without paying.</summary>
    public void WrongCoinDrop() => Run(Refuse());

    /// <summary>The coin has reached the tin.</summary>
    public void RightCoinDrop()
    {
        AnswerFound();
        salesManHappy.Play();
        Run(Thank());
    }

    protected override void Wake()
    {
        salesMan1.videoLoaded += questionLoop.FirstFrameLoaded;
        salesMan1.Node.Reacting(Moves.Nod, Sounds.Man.Hum, () => salesMan1.Figure(), 0.6f);
        cart.Reacting(Reactions.Shudder(3), Sounds.Thump, volume: 0.6f);
        cashTin.Reacting(Reactions.Wobble, Sounds.Rattle, volume: 0.6f);
        price.Reacting(Reactions.Wobble, Sounds.Tap, volume: 0.6f);
        balloons.Reacting(Reactions.Shudder(6, period: 0.2, seconds: 0.8), Sounds.Boing, () => balloons["bunch"], 0.6f);
    }

    protected override void Begin()
    {
        DisableRayCast();
        After(1, () =>
        {
            foreach (var item in (Node[])[.. candies, coin])
                homes[item] = item.StagePosition;
            EnableRayCast();
        });
    }

    void SetRayCast(bool on)
    {
        foreach (var item in (Node[])[.. candies, coin])
            item.TakesHits = on;
    }

    IEnumerable<Wait> Refuse()
    {
        salesMan2.Play();
        yield return salesMan2.FirstFrames();
        (salesMan2.Shown, salesMan1.Shown) = (true, false);
        SalesMan2VideoLoaded();
        IsRefusing = true;
        After(Refusal, LoadSalesMan1Video);
    }

    void SalesMan2VideoLoaded()
    {
        questionLoop.OtherSoundPlaying = true;
        Audio.PlaySoundLevel1(nonoSound, 1);
        nono.Active = true;
    }

    void LoadSalesMan1Video()
    {
        IsRefusing = questionLoop.OtherSoundPlaying = false;
        salesMan1.Play();
        (salesMan1.Shown, salesMan2.Shown) = (true, false);
        nono.Active = false;
    }

    IEnumerable<Wait> Thank()
    {
        yield return salesManHappy.FirstFrames();
        salesManHappy.Shown = true;
        SalesManHappyLoaded();
    }

    void SalesManHappyLoaded()
    {
        Audio.PlaySoundLevel1(happySound, 1);
        (salesMan1.Shown, salesMan2.Shown, coin.Visible, nono.Active) = (false, false, false, false);
        coinOnBoard.Active = true;
        coinOnBoard.Perform(Reactions.Bounce);
        PlayCoinDropSound();
        IsCompleted = true;
        foreach (var candy in candies)
            candy.Looping(CandyStallClips.Hopping, startAt: candy.X / 300);
        Finish(tickAfter: 1.5, completeAfter: 1.5, at: cashTin);
    }

    void PlayCoinDropSound() => Audio.PlaySoundLevel2(coinSound, 1);
}
