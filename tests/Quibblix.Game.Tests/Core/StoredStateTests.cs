/*
 * Checks how DataManager loads, corrects and writes back what the phone has stored. The runs
 * within a test share one in-memory store, and StartNewRun acts as a restart of the game on top of
 * it. A test therefore writes to the store or changes the statics and saves, starts a new run, and
 * compares the statics or the texts that SaveData wrote.
 */
using Quibblix.Game.Core;
using Quibblix.Testing;

namespace Quibblix.Game.Tests;

public sealed class StoredStateTests
{
    readonly MemoryPreferences prefs = new();

    /// <summary>
    /// The device comes first, since LoadData reads from its preferences. Reset clears the statics,
    /// so whatever a test finds afterwards came from the store or from the defaults.
    /// </summary>
    void StartNewRun()
    {
        App.Device = new TestPhone(preferences: prefs).Device;
        DataManager.Reset();
        DataManager.LoadData();
    }

    [Fact]
    public void A_fresh_install_gets_its_coins_its_order_and_unbought_hints()
    {
        StartNewRun();

        Assert.Equal((200, 1, 13), (DataManager.coinsInHand, DataManager.noOfLevelsOpened, DataManager.GetLevelNumber()));
        Assert.Equal((true, false), (DataManager.isMuteMusic, DataManager.isMuteSound));
        Assert.Equal("RndS0", prefs.ReadText("RandomSet"));
        // Bars separate the levels and hyphens the hints of one level: the level at index 4 has
        // two hints, the four before it one each.
        Assert.StartsWith("0|0|0|0|0-0|0-0|0|", prefs.ReadText("HintValues"));
        Assert.Equal((200, 1, 4), (prefs.ReadInt("hintPoints"), prefs.ReadInt("freespin"), prefs.ReadInt("noofadsleft")));
    }

    [Fact]
    public void What_is_saved_comes_back_in_the_next_run_and_the_open_count_never_falls()
    {
        StartNewRun();
        (DataManager.levelNumber, DataManager.noOfLevelsOpened, DataManager.coinsInHand) = (7, 12, 345);
        (DataManager.userName, DataManager.AutoPlayNextLevel) = ("Ada", false);
        // These are the last entries of their arrays and the second of two hints, so a loop that
        // stops one short would lose them.
        DataManager.islevelplayed[209] = DataManager.ar_crownUnlock[14] = DataManager.levelHints[4].hintUsed[1] = true;
        DataManager.SaveData();
        // Lowering the count to 3 after 12 was saved must not reach the store: the next run still
        // finds 12.
        DataManager.noOfLevelsOpened = 3;
        DataManager.SaveData();

        StartNewRun();
        // Saving what was just loaded makes the stored text below a proof of the reading as well
        // as of the writing.
        DataManager.SaveData();

        Assert.Equal((12, 345), (DataManager.noOfLevelsOpened, DataManager.coinsInHand));
        Assert.Equal(("Ada", false), (DataManager.userName, DataManager.AutoPlayNextLevel));
        Assert.Equal(209, Array.IndexOf(DataManager.islevelplayed, true));
        Assert.Equal([false, true], DataManager.levelHints[4].hintUsed);
        Assert.Equal("1|1|0|0|0|0|0|0|0|0|0|0|0|0|1|", prefs.ReadText("ar_crownUnlock"));
    }

    [Fact]
    public void Stored_texts_of_the_wrong_length_keep_what_they_have()
    {
        prefs.Write("islevelplayed", "1|0|1");
        prefs.Write("ar_avatarUnlock", "");
        // The first level has one hint, so its two surplus values are dropped. The fifth has two
        // but gets one value, so its second hint stays at 0, and the levels after it keep their
        // defaults.
        prefs.Write("HintValues", "1-1-1|0|0|0|1");

        StartNewRun();
        DataManager.SaveData();

        // Three stored values and 207 defaults make up the 210 levels.
        Assert.Equal("1|0|1|" + string.Concat(Enumerable.Repeat("0|", 207)), prefs.ReadText("islevelplayed"));
        Assert.Equal("1|1|0|0|0|0|0|0|0|0|0|0|0|0|0|", prefs.ReadText("ar_avatarUnlock"));
        Assert.StartsWith("1|0|0|0|1-0|0-0|", prefs.ReadText("HintValues"));
    }

    /// <summary>
    /// The open count is held to 1 to 210, the position to 0 to 209 and the coins to 0 to
    /// MostCoins. So 9999 is too much for the first two but a valid balance.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, 0, 0)]
    [InlineData(9999, 210, 209, 9999)]
    [InlineData(int.MaxValue, 210, 209, DataManager.MostCoins)]
    public void Stored_counts_out_of_range_are_brought_back(int stored, int open, int last, int coins)
    {
        prefs.Write("noOfLevelsOpened", stored);
        prefs.Write("lastopenedlevel", stored);
        prefs.Write("hintPoints", stored);

        StartNewRun();

        Assert.Equal((open, last, coins), (DataManager.noOfLevelsOpened, DataManager.lastopenedlevel, DataManager.coinsInHand));
    }

    [Fact]
    public void Counts_written_by_hand_as_texts_are_read_as_numbers()
    {
        prefs.Write("noOfLevelsOpened", "15");
        prefs.Write("hintPoints", "-40");

        StartNewRun();

        Assert.Equal((15, 0), (DataManager.noOfLevelsOpened, DataManager.coinsInHand));
    }

    [Fact]
    public void No_payment_takes_the_balance_round_past_the_limit()
    {
        StartNewRun();
        // Ten below the limit, a gain of 500 stops at the limit. Taking 500 more than the limit
        // then stops at 0 instead of going negative.
        DataManager.coinsInHand = DataManager.MostCoins - 10;
        DataManager.coinsInHand += 500;
        Assert.Equal(DataManager.MostCoins, DataManager.coinsInHand);
        DataManager.coinsInHand -= DataManager.MostCoins + 500;
        Assert.Equal(0, DataManager.coinsInHand);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("18-05-2030 12:00:00", 0)]
    public void A_player_without_spins_gets_one_unless_the_timer_runs(string timer, int spins)
    {
        // With no spin in the store, one that is there after the load can only have been given by
        // the load.
        prefs.Write("spinsInHand", 0);
        prefs.Write("nextspintime", timer);

        StartNewRun();

        Assert.Equal(spins, DataManager.spinsInHand);
    }

    [Fact]
    public void Every_order_shows_each_level_once_and_inside_its_block()
    {
        // Sorted, the order must give exactly 0 to 209, which rules out both gaps and repeats.
        Assert.Equal(Enumerable.Range(0, 210), DataManager.RandomSet0.Order());
        foreach (var order in Enumerable.Range(1, 29).Select(DataManager.RandomSet))
        {
            Assert.NotEqual(DataManager.RandomSet0, order);
            Assert.Equal(DataManager.RandomSet0[..20], order[..20]);
            // Both sides are sorted because only the set of levels in a block has to agree; their
            // sequence may differ.
            foreach (var block in PackBlock.All)
                Assert.Equal(DataManager.RandomSet0[block.First..block.Limit].Order(), order[block.First..block.Limit].Order());
        }
    }

    [Fact]
    public void The_stored_name_picks_the_order_and_an_unknown_one_leaves_the_levels_in_sequence()
    {
        prefs.Write("RandomSet", "RndS7");
        StartNewRun();
        Assert.Equal(DataManager.RandomSet(7), DataManager.shuffleArray);

        // The numbered orders checked above end at 29, so this name matches none and the levels
        // run 0, 1, 2 and so on.
        prefs.Write("RandomSet", "RndS30");
        StartNewRun();
        Assert.Equal(Enumerable.Range(0, 210), DataManager.shuffleArray);
    }
}
