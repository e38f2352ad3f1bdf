namespace Quibblix.Levels.L110;

/// <summary>
/// Checks the soldier's life every eight seconds: unless he has had a drink since the last check, he faints and the level starts
/// again. The word "life" from the question, dropped on him, saves him for good.
/// </summary>
sealed class LevelCtrl110 : LevelScript
{
    /// <summary>How long each of his lives lasts without a drink.</summary>
    public const double LifeSeconds = 8;

    public required AlphaVideoPlayer SoldierQus, SoldierDringing, SoldierDeath, SoldierSurvives;

    /// <summary>His body, which the word has to reach: it is off while he drinks or faints.</summary>
    public required Collider SoldierBox;

    public required StateMachine LifeStatus;
    public required Node LifeText;
    public required Sound WinSound, Death, DrinkingSnd;

    /// <summary>The word's arrival has been dealt with.</summary>
    public static bool isLifeCheck;

    /// <summary>He has had a drink since the last check.</summary>
    public static bool isWaterDringing;

    /// <summary>A drink is under way, until the bottle is back.</summary>
    public static bool isDrinkVideo;

    /// <summary>He is fainting.</summary>
    public static bool isGameover;

    public static void ResetStatics() => isLifeCheck = isWaterDringing = isDrinkVideo = isGameover = false;

    protected override void Begin()
    {
        DataManager.isLifehit = false;
        ResetStatics();
        Run(Lifetime());
    }

    protected override void Step()
    {
        if (DataManager.isLifehit && !isLifeCheck)
        {
            isLifeCheck = true;
            Run(Revival());
        }
        if (DataManager.isBottlehit && !isWaterDringing && !isGameover && !isDrinkVideo)
            Run(Drink());
    }

    // It goes on after a win too: by then the fainting picture is hidden, so it never starts, and the game ignores the restart.
    IEnumerable<Wait> Lifetime()
    {
        while (true)
        {
            yield return Wait.Seconds(LifeSeconds);
            if (isWaterDringing)
            {
                isWaterDringing = false;
                LifeStatus.Set("isWaterHit", false);
                continue;
            }
            (SoldierBox.Enabled, isGameover) = (false, true);
            LifeStatus.Set("isDeath", true);
            yield return Wait.Seconds(2);
            SoldierDeath.Play();
            yield return SoldierDeath.FirstFrames();
            (SoldierDeath.Shown, SoldierQus.Shown, SoldierDringing.Shown) = (true, false, false);
            Audio.PlaySoundLevel2(Death, 0.5f);
            yield return Wait.Seconds(2.5);
            Restart();
        }
    }

    // One drink saves him at the next check only.
    IEnumerable<Wait> Drink()
    {
        (SoldierBox.Enabled, isDrinkVideo, isWaterDringing) = (false, true, true);
        LifeStatus.Set("isWaterHit", true);
        SoldierDringing.Play();
        yield return SoldierDringing.FirstFrames();
        (SoldierDringing.Shown, SoldierQus.Shown) = (true, false);
        Audio.PlaySoundLevel3(DrinkingSnd, 0.5f);
        yield return Wait.Seconds(SoldierDringing.GetDurationSec);
        SoldierQus.Play();
        yield return SoldierQus.FirstFrames();
        (SoldierQus.Shown, SoldierDringing.Shown) = (true, false);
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
