namespace Quibblix.Levels.L106;

/// <summary>
/// The girl, the burglar and both endings, and the level's own way of fitting the screen. Her money dropped into his sack is stolen,
/// and the scene starts again in place; dropped on the player's own coin counter, it is safe, and the balance stays as it was.
/// </summary>
sealed class Level106Ctrl : LevelScript, IFitsOwnScreen
{
    const float WorldUnit = Screen.WorldUnit;

    /// <summary>A notch that leaves less than this much of the screen's height unsafe is no notch.</summary>
    const int NotchPixels = 10;

    /// <summary>The girl with her money and with her hands empty, and the places they swap between: hers, and one off the screen.</summary>
    public required Node girlWithGold, girlWithoutGold, normalPosition, nextLevelSpawnPosition;

    public required AlphaVideoPlayer girlWrong, girlHappy;

    /// <summary>The burglar waiting with his sack, making off with the money, and finding his sack empty.</summary>
    public required AlphaVideoPlayer thiefNormal, thiefTakeMoney, thiefSurprise;

    /// <summary>His open sack on the floor, which takes the money.</summary>
    public required Node bag;

    /// <summary>The money, its home in her hands, and the drop area over the coin counter, shown while the money is carried.</summary>
    public required Node coin, coinPosition, slotAreaForDrop;

    /// <summary>The level's own cross, shown without a sound.</summary>
    public required Node wrong;

    /// <summary>The two groups that the screen-size table shrinks, grows or moves alike: the room, and the money.</summary>
    public required Node container, coinContainer;

    /// <summary>The level's copy of the counter's coin, which hops when the money lands in it.</summary>
    public required Node counterCoin;

    public required Sound thiefWithBagSound, coinSound, coinDropOnBagSound;

    /// <summary>A drop target has taken the money in the drag under way: it stays where it fell.</summary>
    public bool isDroppedOnSlot;

    /// <summary>The theft is on: the question sound keeps quiet.</summary>
    bool thiefWithBagAudPlaying;

    /// <summary>Counts the question-sound calls, which sound on every second one.</summary>
    int soundLoop;

    public void ScaleGameWithMultipleResolutions()
    {
        var (shrink, grow, rise) = (Device.Info.ScreenWidth, Device.Info.ScreenHeight) switch
        {
            (320, 480) or (486, 720) or (640, 960) => (15, 0, 30),
            (480, 640) or (600, 800) or (768, 1024) => (30, 0, 30),
            (480, 800) or (750, 1334) or (750, 1331) or (1080, 1920) => (10, 0, 0),
            (1536, 2048) or (1620, 2160) => (45, 0, -20),
            (1600, 2560) => (25, 0, 0),
            (1668, 2224) => (48, 0, 0),
            (1668, 2388) => (45, 0, 0),
            (2048, 2732) => (53, 0, 0),
            (1080, 2280) => (0, 0, -80),
            (1080, 2340) => (0, 10, -40),
            (1125, 2436) or (1440, 2960) or (1440, 3040) => (0, 0, -40),
            (1200, 1920) => (15, 0, 0),
            _ => (0, 0, 0),
        };
        foreach (var group in (Node[])[container, coinContainer])
        {
            ScaleDown(group, shrink);
            ScaleUp(group, grow);
            group.Y += rise;
        }
    }

    public static void ScaleDown(Node obj, float percent) => obj.Scale *= 1 - percent / 100;

    public static void ScaleUp(Node obj, float percent) => obj.Scale *= 1 + percent / 100;

    /// <summary>The question sound, on every second call that is heard: none while the theft is on or the level is still loading.</summary>
    public void QuestionSound(Sound clip)
    {
        if (thiefWithBagAudPlaying || IsLoading)
            return;
        if (soundLoop == 0)
            Audio.PlaySoundLevel1(clip, 1);
        soundLoop = 1 - soundLoop;
    }

    /// <summary>A tap that does nothing for the girl: the level's cross on what was tapped, for a second.</summary>
    public void ClickOnItems(Node item)
    {
        ShowWrong(item.StageBounds.Centre);
        Cancel(HideWrong);
        After(1, HideWrong);
    }

    public void HideWrong() => wrong.Active = false;

    /// <summary>The money is taken out of her hands.</summary>
    public void BringFrontGirlWithoutCoin()
    {
        girlWithGold.StagePosition = nextLevelSpawnPosition.StagePosition;
        girlWithoutGold.StagePosition = normalPosition.StagePosition;
    }

    /// <summary>The money is back in her hands.</summary>
    public void BringFrontGirlWithCoin()
    {
        girlWithoutGold.StagePosition = nextLevelSpawnPosition.StagePosition;
        girlWithGold.StagePosition = normalPosition.StagePosition;
    }

    /// <summary>The money is in the coin counter: the win.</summary>
    public void RightSelection()
    {
        IsCompleted = true;
        AnswerFound();
        Audio.PlaySoundLevel2(coinSound, 0.4f);
        slotAreaForDrop.Active = false;
        coin.Alpha = 0;
        counterCoin.Active = true;
        counterCoin.Perform(Reactions.Bounce);
        girlHappy.Play();
        thiefSurprise.Play();
        Run(LagForVid2());
    }

    /// <summary>The money is in the burglar's sack: the theft, after which the scene starts again in place.</summary>
    public void WrongSelection()
    {
        Audio.PlaySoundLevel2(coinDropOnBagSound, 1);
        coin.Alpha = 0;
        slotAreaForDrop.Active = false;
        girlWrong.Play();
        thiefTakeMoney.Play();
        Run(LagForVid1());
    }

    protected override void Wake()
    {
        thiefNormal.videoLoopReached += () => QuestionSound(Sounds.Cackle);
        thiefNormal.Node.OnPress(() =>
        {
            thiefNormal.Figure().Perform(Moves.ShakeHead);
            Audio.PlaySoundLevel3(Sounds.Man.Hum, 0.6f);
            ClickOnItems(thiefNormal.Node);
        });
        girlWithGold.OnPress(() =>
        {
            girlWithGold.Get<AlphaVideoPlayer>().Figure().Perform(Moves.ShakeHead);
            Audio.PlaySoundLevel3(Sounds.Child.No, 0.6f);
            ClickOnItems(girlWithGold);
        });
    }

    protected override void Begin()
    {
        BringFrontGirlWithCoin();
        LayOverCounter();
    }

    // The drop area goes above the play interface, over the coin counter; on a phone with a notch it comes down by half the notch.
    void LayOverCounter()
    {
        slotAreaForDrop.MoveUnder(Overlay);
        slotAreaForDrop.StagePosition = InterfaceParts.Coin.Parent!.StagePosition;
        var (height, safe) = (Device.Info.ScreenHeight, Device.Info.SafeArea?.Size.Y ?? Device.Info.ScreenHeight);
        if (height - safe > NotchPixels)
            slotAreaForDrop.Y -= (height - safe) / 2;
    }

    void ShowWrong(Vector2 stagePosition)
    {
        wrong.MoveUnder(Overlay);
        wrong.WorldPosition = Marks.KeptClear(stagePosition / WorldUnit, tick: false);
        wrong.Active = true;
        wrong.Perform(BurglarBagClips.CrossShown);
    }

    IEnumerable<Wait> LagForVid2()
    {
        yield return thiefSurprise.FirstFrames();
        girlHappy.Shown = true;
        girlWithoutGold.Active = false;
        thiefSurprise.Shown = true;
        thiefNormal.Node.Active = false;
        IsCompleted = true;
        ShowLevelSuccessScreen();
    }

    static void ShowLevelSuccessScreen() => Finish(tickAfter: 2, completeAfter: 1);

    IEnumerable<Wait> LagForVid1()
    {
        yield return thiefTakeMoney.FirstFrames();
        thiefTakeMoney.Node.StagePosition = thiefNormal.Node.StagePosition;
        (thiefTakeMoney.Shown, girlWrong.Shown) = (true, true);
        girlWithoutGold.StagePosition = nextLevelSpawnPosition.StagePosition;
        Audio.PlaySoundLevel1(thiefWithBagSound, 1);
        thiefWithBagAudPlaying = true;
        thiefNormal.Shown = false;
        bag.Active = false;
        Run(MoveThief());
        Run(RestartLevel());
    }

    IEnumerable<Wait> MoveThief()
    {
        yield return Wait.Seconds(3);
        var thief = thiefTakeMoney.Node;
        thief.MoveTo(thief.StagePosition + new Vector2(3 * WorldUnit, 0), 1.5);
    }

    // The level's own start again, in place: the cross in the middle of the screen, then the scene as it was.
    IEnumerable<Wait> RestartLevel()
    {
        yield return Wait.Seconds(3.5);
        ShowWrong(Vector2.Zero);
        yield return Wait.Seconds(1.5);
        ResetLevel();
    }

    void ResetLevel()
    {
        thiefNormal.Play();
        thiefWithBagAudPlaying = false;
        Run(LagForVid());
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return thiefNormal.FirstFrames();
        (thiefNormal.Shown, thiefTakeMoney.Shown) = (true, false);
        isDroppedOnSlot = false;
        HideWrong();
        coin.Get<Level106Coin>().PutBack(coinPosition.StagePosition);
        BringFrontGirlWithCoin();
        girlWrong.Shown = false;
        bag.Active = true;
    }
}
