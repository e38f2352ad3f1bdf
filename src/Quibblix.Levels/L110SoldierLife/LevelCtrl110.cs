namespace Quibblix.Levels.L110;

/// <summary>
/// Checks the soldier's life every eight seconds: unless he has had a drink since the last check, he faints and the level starts
/// again. The word "life" from the question, dropped on him, saves him for good.
/// </summary>
sealed class LevelCtrl110 : LevelScript
{
    /// <summary>How long each of his lives lasts without a drink.</summary>
    public const double LifeSeconds = 8;

    public required AlphaVideoPlayer SoldierQus, SoldierDrinking, SoldierDeath, SoldierSurvives;

    /// <summary>His body, which the word has to reach: it is off while he drinks or faints.</summary>
    public required Collider SoldierBox;

    /// <summary>His mouth, where the bottle is noticed, and the bottle; the question's word "life".</summary>
    public required Node mouth, bottle, word;

    public required StateMachine LifeStatus;
    public required Node LifeText;
    public required Sound WinSound, Death, DrinkingSnd;

    /// <summary>The word has reached him.</summary>
    public bool isLifehit;

    /// <summary>The bottle has reached his mouth in the drag under way, until it pours no more.</summary>
    public bool isBottlehit;

    /// <summary>The bottle has been tipped over his mouth in this play: he has begun a drink.</summary>
    public bool bottleTipped;

    /// <summary>The word's arrival has been dealt with.</summary>
    bool isLifeCheck;

    /// <summary>He has had a drink since the last check.</summary>
    bool isWaterDrinking;

    /// <summary>A drink is under way, until the bottle is back.</summary>
    bool isDrinkVideo;

    /// <summary>He is fainting.</summary>
    bool isGameover;

    /// <summary>Whether he has had a drink that the next check has not yet counted, or is fainting: the bottle stays where it is.</summary>
    public bool HoldsTheBottle => isWaterDrinking || isGameover;

    /// <summary>The bottle is back home: the drink is over.</summary>
    public void BottleHome() => isDrinkVideo = isBottlehit = false;

    protected override void Wake()
    {
        SoldierBox.Node.OnContact(other =>
        {
            if (other != word)
                return;
            word.Get<Label>().Enabled = false;
            isLifehit = true;
        });
        mouth.OnContact(other =>
        {
            if (other == bottle)
                isBottlehit = true;
        });
    }

    protected override void Begin() => Run(Lifetime());

    protected override void Step()
    {
        if (isLifehit && !isLifeCheck)
        {
            isLifeCheck = true;
            Run(Revival());
        }
        if (isBottlehit && !isWaterDrinking && !isGameover && !isDrinkVideo)
            Run(Drink());
    }

    // It goes on after a win too: by then the fainting picture is hidden, so it never starts, and the game ignores the restart.
    IEnumerable<Wait> Lifetime()
    {
        while (true)
        {
            yield return Wait.Seconds(LifeSeconds);
            if (isWaterDrinking)
            {
                isWaterDrinking = false;
                LifeStatus.Set("isWaterHit", false);
                continue;
            }
            (SoldierBox.Enabled, isGameover) = (false, true);
            LifeStatus.Set("isDeath", true);
            yield return Wait.Seconds(2);
            SoldierDeath.Play();
            yield return SoldierDeath.FirstFrames();
            (SoldierDeath.Shown, SoldierQus.Shown, SoldierDrinking.Shown) = (true, false, false);
            Audio.PlaySoundLevel2(Death, 0.5f);
            yield return Wait.Seconds(2.5);
            Restart();
        }
    }

    // One drink saves him at the next check only.
    IEnumerable<Wait> Drink()
    {
        (SoldierBox.Enabled, isDrinkVideo, isWaterDrinking) = (false, true, true);
        LifeStatus.Set("isWaterHit", true);
        SoldierDrinking.Play();
        yield return SoldierDrinking.FirstFrames();
        (SoldierDrinking.Shown, SoldierQus.Shown) = (true, false);
        Audio.PlaySoundLevel3(DrinkingSnd, 0.5f);
        yield return Wait.Seconds(SoldierDrinking.GetDurationSec);
        SoldierQus.Play();
        yield return SoldierQus.FirstFrames();
        (SoldierQus.Shown, SoldierDrinking.Shown) = (true, false);
        yield return Wait.Seconds(1);
        SoldierBox.Enabled = true;
    }

    IEnumerable<Wait> Revival()
    {
        LifeText.Active = false;
        LifeStatus.Set("isLevelWin", true);
        yield return Wait.Seconds(1);
        IsCompleted = true;
        SoldierSurvives.Play();
        yield return SoldierSurvives.FirstFrames();
        SoldierSurvives.Shown = true;
        SoldierQus.Node.Active = SoldierDeath.Node.Active = false;
        Audio.PlaySoundLevel1(WinSound, 0.5f);
        Finish(tickAfter: 2, completeAfter: 2);
    }
}
