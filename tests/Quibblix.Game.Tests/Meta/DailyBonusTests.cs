/*
 * Takes the daily bonus through the selector and the settings, and checks the ticks, the coins and
 * the stored day and date. "DailyBonus" holds the last day taken, from 1 to 7, and
 * "DailyBonusDate" when that was. The phone's clock starts at noon on 17 May 2030, and the dates
 * in the cases are to be read against that.
 */
using System.Globalization;
using Quibblix.Game.Core;
using Quibblix.Game.Meta;

namespace Quibblix.Game.Tests;

public class DailyBonusTests : SelectorTest
{
    int Ticks => player.Find("DailyBonus").FindBelow<BonusDay>().Count(day => day.tick.Active);

    /// <summary>
    /// Day 4 follows day 3 even after days were missed, and after day 7 the week starts again. A
    /// date in the future or in another format does not hold the next day back.
    /// </summary>
    [Theory]
    [InlineData(null, null, 1, 500)]
    [InlineData(3, "2030-05-13", 4, 800)]
    [InlineData(6, "2031-01-01", 7, 1500)]
    [InlineData(7, "2030-05-16", 1, 500)]
    [InlineData(2, "17.05.2573", 3, 700)]
    public void The_selector_offers_the_next_day_and_pays_only_that_and_only_once(int? last, string? date, int offered, int coins)
    {
        // Without the key the player counts as one who never took a bonus, which is the case with
        // null.
        Stored.Remove("DailyBonus");
        if (last is { } day)
        {
            Stored.Write("DailyBonus", day);
            Stored.Write("DailyBonusDate", date!);
        }

        GoToSelector(coins: 0);
        player.Waits(0.5);
        Assert.Equal(offered - 1, Ticks);

        // Only the first tap on the offered day may pay. Day5 is on offer in none of the cases,
        // and the second tap and Day2 come after the bonus is taken.
        player.Taps("Day5").Taps($"Day{offered}", times: 2).Taps("Day2").SeesNo("DailyBonus", within: 2.5).Waits(1.5);

        Assert.Equal((coins, offered, "2030-05-17"),
            (Stored.ReadInt("hintPoints"), Stored.ReadInt("DailyBonus"), Stored.ReadText("DailyBonusDate")));
        Assert.Equal($"{coins}", Selector.txtHintPoints.Text);
        Assert.Contains(InterfaceSounds.Reward, phone.Heard);
    }

    [Fact]
    public void The_settings_show_a_finished_week_and_start_the_next_a_day_later()
    {
        Stored.Write("DailyBonus", 7);
        GoToSelector(coins: 0);

        player.SeesNo("DailyBonus", within: 0.1).Taps("SettingsButton").Waits(0.5).Taps("Bonus").Waits(0.5).Taps("Day1");
        Assert.Equal((7, 0), (Ticks, DataManager.coinsInHand));

        // Twelve hours from noon reach midnight: a new date is enough, not a full day. Day1 then
        // pays 500, and Day2 on the same date nothing.
        phone.Now = phone.Now.AddHours(12);
        player.Taps("DailyBonus/Close").Taps("Bonus").Waits(0.5).Taps("Day1").SeesNo("DailyBonus").Taps("Bonus").Waits(0.5).Taps("Day2");
        Assert.Equal((1, 500), (Ticks, DataManager.coinsInHand));
    }

    [Theory]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void Dates_are_stored_and_read_alike_in_cultures_with_other_calendars(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            // Makes sure the culture really counts other years, as the test would prove nothing
            // otherwise.
            Assert.NotEqual("2030", phone.Now.ToString("yyyy", CultureInfo.CurrentCulture));
            Stored.Remove("DailyBonus");
            Stored.Write("freespin", 0);
            GoToSelector(coins: 0);

            // Day2 pays nothing only if the date just stored is read back as today, so the 500
            // coins check the reading as well.
            player.Waits(0.5).Taps("Day1").SeesNo("DailyBonus").Taps("SettingsButton").Waits(0.5).Taps("Bonus").Waits(0.5).Taps("Day2");

            Assert.Equal(("2030-05-17", "18-05-2030 00:00:00"), (Stored.ReadText("DailyBonusDate"), Stored.ReadText("nextspintime")));
            Assert.Equal(500, DataManager.coinsInHand);
        }
        finally
        {
            // The culture belongs to the thread and would otherwise leak into later tests.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// The clock stands at 12:00:00. A past moment gives its distance without a sign, and days run
    /// into hours: two days and five seconds make 48:0:5. Another format, a leading space or null
    /// gives null.
    /// </summary>
    [Theory]
    [InlineData("17-05-2030 13:30:00", "1:30:0")]
    [InlineData("15-05-2030 11:59:55", "48:0:5")]
    [InlineData("2030-05-17", null)]
    [InlineData(" 17-05-2030 13:30:00", null)]
    [InlineData(null, null)]
    public void A_countdown_is_the_distance_to_a_date_that_parses(string? target, string? expected)
    {
        Boot();

        Assert.Equal(expected, WeDateTime.CountDownString(target, StoredDate.Moment));
    }
}
