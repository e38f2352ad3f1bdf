namespace Quibblix.Game.Core;

// The popups that certain positions open over the panel. One that is not fitted is passed over and keeps its once-only key unspent.
public sealed partial class LevelSuccess
{
    const int RatePosition = 21;

    static readonly int[] CommunityPositions = [26, 56, 77, 101, 130, 170, 199];

    /// <summary>The play position at which each rank's badge is earned.</summary>
    public static readonly int[] BadgePositions = [2, 19, 39, 59, 79, 99, 119, 139, 159, 179];

    /// <summary>A popup, shown by making it active.</summary>
    public Node? CommunityPrompt, RatePrompt, CrownUnlock, badgeUnlock;

    /// <summary>Tells the rate-us popup at which position it is about to be shown.</summary>
    public Action<int>? checkforlevels;

    /// <summary>The close button of the item-unlock popup.</summary>
    public void CrownUnlockCloseBtn()
    {
        Audio.PlaySoundLayout1(InterfaceSounds.CloseButtonClick, Loudness);
        CrownUnlock?.Find<StateMachine>()?.Set("Anim", 1);
        After(0.5, CrownUnlockDisable);
    }

    void ShowPrompts()
    {
        if (CommunityPrompt is not null && CommunityPositions.Contains(Position))
            Prompt(CommunityPrompt);

        if (RatePrompt is not null && Position == RatePosition && SpendOnce("rate" + Position))
        {
            checkforlevels?.Invoke(Position);
            Prompt(RatePrompt);
        }

        UnlockItem();
        BadgeUnlockFn();
    }

    void UnlockItem()
    {
        (string Kind, bool[] Unlocked, int Number, bool Announced)? prize = Position switch
        {
            4 => ("Avatar", DataManager.ar_avatarUnlock, 3, false),
            9 => ("Frame", DataManager.ar_frameUnlock, 3, false),
            14 => ("Crown", DataManager.ar_crownUnlock, 3, true),
            24 => ("Avatar", DataManager.ar_avatarUnlock, 4, true),
            29 => ("Frame", DataManager.ar_frameUnlock, 4, true),
            34 => ("Crown", DataManager.ar_crownUnlock, 4, true),
            _ => null,
        };
        if (prize is not var (kind, unlocked, number, announced) || (!SpendOnce($"{kind}Unlock{number}") && unlocked[number - 1]))
            return;

        unlocked[number - 1] = true;
        DataManager.SaveData();
        if (!announced || CrownUnlock is null)
            return;
        Ap.Closebutton();
        After(1, CrownUnlockPanel);
    }

    // A player who has opened positions further on is past this rank, and is not congratulated on it.
    void BadgeUnlockFn()
    {
        var rank = Array.IndexOf(BadgePositions, Position);
        if (badgeUnlock is null || rank < 0 || DataManager.noOfLevelsOpened >= Position + 3 || !SpendOnce($"g_BadgeUnlock{rank + 1}"))
            return;
        Prompt(badgeUnlock);
        After(9, BadgeUnlockPanel);
    }

    void Prompt(Node popup)
    {
        Ap.Closebutton();
        popup.Active = true;
    }

    void CrownUnlockPanel() => CrownUnlock?.Active = true;

    void BadgeUnlockPanel() => badgeUnlock?.Active = false;

    void CrownUnlockDisable()
    {
        CrownUnlock?.Active = false;
        btnNext.FindBelow<Button>().First().Usable = true;
    }

    /// <summary>Stores a key, and tells whether it was new.</summary>
    static bool SpendOnce(string key)
    {
        var isNew = !App.Prefs.Has(key);
        App.Prefs.Write(key, 1);
        return isNew;
    }
}
