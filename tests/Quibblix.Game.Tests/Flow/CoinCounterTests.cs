/*
 * Checks how the coin label counts towards a new balance, and how often the money button leads to
 * the store.
 */
using Quibblix.Game.Core;

namespace Quibblix.Game.Tests;

public sealed class CoinCounterTests : FlowTest
{
    /// <summary>
    /// The step is a tenth of the gap, rounded down: from 1000 to 500 it is 50, then 450 / 10 = 45,
    /// then 40. A gap of 45 still takes a step, but one of 41 is closed at once, so 541 jumps to
    /// 500 and 100 goes straight to 140.
    /// </summary>
    [Theory]
    [InlineData(1000, 500, "950 905 865 829 797 768 742 718 697 678 661 645 631 618 607 597 588 580 572 565 559 554 549 545 541 500")]
    [InlineData(100, 150, "105 109 150")]
    [InlineData(100, 140, "140")]
    public void The_labels_close_a_tenth_of_the_gap_each_step_and_land_exactly(int from, int to, string shown)
    {
        Play(coins: from);
        var seen = new List<string>();
        player.Stepped += () => seen.Add(Gm.txtHintPoints.Text);

        DataManager.coinsInHand = to;
        Gm.coindifference();
        player.Waits(1);

        Assert.Equal(shown, string.Join(' ', seen.Distinct().Where(text => text != $"{from}")));
    }

    [Fact]
    public void The_store_button_opens_the_store_on_three_presses_of_five()
    {
        Play();
        var opened = Enumerable.Range(0, 6).Select(_ =>
        {
            // The key is cleared before each press, so finding it afterwards means that this press
            // opened the store.
            Stored.Remove("CallFromBackBtnStore");
            Gm.SpwanMoneyChestOrStore();
            return Stored.Has("CallFromBackBtnStore");
        });

        // The query is lazy: the six presses happen here, in ToArray, and the sixth begins the
        // cycle again.
        Assert.Equal([true, true, true, false, false, true], opened.ToArray());
    }
}
