namespace Quibblix.Game.Meta;

/// <summary>The daily bonus: one reward a calendar day, in a cycle of seven that a missed day does not break.</summary>
public sealed class DailyBonusCtrl : Component
{
    /// <summary>The preferences that hold the day taken last, and the date on which it was.</summary>
    public const string DayKey = "DailyBonus", DateKey = "DailyBonusDate";

    /// <summary>The buttons of days 1 to 7.</summary>
    public required IReadOnlyList<BonusDay> days;

    /// <summary>The line that says what to do now.</summary>
    public required LocalizedText advice;

    /// <summary>A decoration of the selector, shown once the panel has left it.</summary>
    public Node? prt_spin, prt_chest;

    bool collected;

    /// <summary>The coins of days 1 to 7.</summary>
    public static IReadOnlyList<int> Rewards { get; } = [500, 600, 700, 800, 900, 1000, 1500];

    static int LastDay => Math.Clamp(App.Prefs.ReadInt(DayKey), 0, Rewards.Count);
    static int NextDay => LastDay % Rewards.Count + 1;

    DateTime Today => Device.Now().Date;
    bool IsTakenToday => StoredDate.Read(DateKey, StoredDate.Day) == Today;
    bool IsOnSelector => Node.Parent?.Name == "LevelSelector";

    /// <summary>The button of a day, from 1.</summary>
    public void Collect(int day)
    {
        // The selector and the settings each have a panel, and only one of them may pay.
        if (IsTakenToday || day != NextDay)
            return;

        collected = true;
        days[day - 1].Take();
        advice.Show("DailyBonusTomorrow");
        SoundManager.instance.PlaySoundLayout2(InterfaceSounds.Reward, 1);

        DataManager.coinsInHand += Rewards[day - 1];
        DataManager.SaveData();
        App.Prefs.Write(DayKey, day);
        StoredDate.Write(DateKey, Today, StoredDate.Day);

        if (!IsOnSelector && Node.Parent?.Name != SettingsLayout.Name)
            return;
        DataManager.gm.After(2.6, DataManager.gm.UpdateHintPointCountUp);
        After(2.5, SpawnCoinRise);
    }

    /// <summary>Leaves the selector for good; elsewhere only hides.</summary>
    public void Close()
    {
        Cancel(SpawnCoinRise);
        if (!IsOnSelector)
        {
            Node.Active = false;
            return;
        }

        prt_spin?.Active = true;
        prt_chest?.Active = true;
        Node.Discard();
    }

    protected override void SwitchedOn()
    {
        if (!App.Prefs.Has(DayKey))
        {
            App.Prefs.Write(DayKey, 0);
            App.Prefs.Write(DateKey, "2020-08-24");
        }

        var isTaken = IsTakenToday;
        if (isTaken && IsOnSelector)
        {
            Node.Visible = false;
            Close();
            return;
        }

        Run(Remind());
        var ticked = isTaken ? LastDay : NextDay - 1;
        foreach (var (index, day) in days.Index())
            day.Show(isTicked: index < ticked, isOffered: !isTaken && index == ticked);
        advice.Show(isTaken ? "DailyBonusTomorrow" : "DailyBonusTap");
    }

    void SpawnCoinRise() => Close();

    IEnumerable<Wait> Remind()
    {
        yield return Wait.Seconds(1);
        while (!collected)
        {
            SoundManager.instance.PlaySoundLayout1(InterfaceSounds.Star1, 1);
            yield return Wait.Seconds(4);
        }
    }
}
