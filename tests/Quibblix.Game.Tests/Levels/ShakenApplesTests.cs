/*
 * Checks level 95, where rubbing the bark shakes four apples down into the basket and three hidden
 * ones must then be carried there by hand. Shaken does the rubbing and waits out the fall, and
 * InBasket reads the result from which numbered places are visible. Tests about hidden apples or a
 * basket that stays put call Shaken first.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class ShakenApplesTests
{
    /// <summary>
    /// Places 1 to 4 in the basket belong to the tree apples, and 5 to 7 to the hidden ones in the
    /// order of Hidden.
    /// </summary>
    const int TreeApples = 4;

    static readonly string[] Hidden = ["ground apple 1", "ground apple 2", "ground apple 3"];

    /// <summary>The apples that lie in the basket, by their places there.</summary>
    static int[] InBasket(Player player) =>
        [.. Enumerable.Range(1, TreeApples + Hidden.Length).Where(place => player.CanSee($"in basket {place}"))];

    /// <summary>
    /// The press counts as the first time onto the bark, so six strokes make seven, two more than a
    /// shake needs.
    /// </summary>
    static Player Shaken(Player player) => player.Presses("bark").Rubs(260, 0, strokes: 6).Releases().Waits(2.6);

    [Fact]
    public void OnlyFiveRubsWithinTwoSecondsShakeTheTreeAndItsApplesFallOnce()
    {
        using var player = Player.AtLevel(95);
        int Shakes() => player.Phone.Vibrations.Count;

        // Four strokes onto the bark, a pause, and a fifth: the count has started afresh.
        player.Presses("bark").Rubs(260, 0, strokes: 3).Waits(2.2).Rubs(260, 0, strokes: 1).Releases().Waits(2.5);
        Assert.Equal(0, Shakes());
        Assert.Empty(InBasket(player));

        // Seven times onto it in quick strokes: the fifth shakes the tree, and so do the sixth and seventh, but the apples fall once.
        player.Presses("bark").Rubs(260, 0, strokes: 6).Releases().Waits(2.6);
        Assert.Equal(3, Shakes());
        Assert.Equal([1, 2, 3, 4], InBasket(player));
        Assert.All(Hidden, apple => Assert.True(player.CanSee(apple)));
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Fall));
    }

    [Fact]
    public void AnAppleTakenByHandStaysInTheBasketAndTheTreeApplesNeverWin()
    {
        using var player = Player.AtLevel(95);

        // Dropped beside the basket the apple earns a cross, yet it can be picked up again.
        player.Drags("apple 3", to: (-250, 0)).SeesCross().Drags("apple 3", to: "basket").SeesNoCross();
        Assert.Equal([3], InBasket(player));
        Assert.False(player.CanSee("apple 3"));

        // Place 3 is already filled, and the shake adds just the other three.
        Shaken(player);
        Assert.Equal([1, 2, 3, 4], InBasket(player));
        Assert.False(DataManager.isCompleted);
    }

    [Theory]
    [InlineData(2, 0, 1)]
    [InlineData(1, 2, 0)]
    public void EachHiddenAppleFillsItsOwnPlaceInTheBasketAndTheThirdOfThemWins(int first, int second, int third)
    {
        using var player = Player.AtLevel(95);
        Shaken(player).Drags("basket", to: (300, -385));

        foreach (var apple in (int[])[first, second])
            player.Drags(Hidden[apple], to: "basket").Waits(0.3);
        // With first 2 and second 0 the places are 7 and 5, sorted to 5 and 7 because InBasket
        // lists them in ascending order.
        Assert.Equal([1, 2, 3, 4, .. ((int[])[TreeApples + 1 + first, TreeApples + 1 + second]).Order()], InBasket(player));
        Assert.False(DataManager.isCompleted);

        player.Drags(Hidden[third], to: "basket");
        Assert.True(DataManager.isCompleted);
        Assert.Equal(TreeApples + Hidden.Length, InBasket(player).Length);
        player.Wins();
    }

    [Fact]
    public void TheBasketStopsAtItsBordersAndStaysWhereItIsSlidOnlyOnceTheTreeIsShaken()
    {
        using var player = Player.AtLevel(95);
        var basket = player.Waits(1.1).Find("basket");
        var (home, right) = (basket.StagePosition, player.Find("rightBorder").StagePosition.X);

        // Before the shake the basket can be dragged as far as the border, but it goes home on
        // release.
        player.Presses(basket).MovesTo((340, -300));
        Assert.Equal(right, basket.StagePosition.X);
        player.Releases().SeesCross().Waits(0.3);
        Assert.Equal(home, basket.StagePosition);

        Shaken(player).Presses(basket).MovesBy(-60, 80).Releases().Waits(0.3).SeesNoCross();
        // The upward 80 is dropped: the basket slides sideways only.
        Assert.Equal(home + new Vector2(-60, 0), basket.StagePosition);
    }
}
