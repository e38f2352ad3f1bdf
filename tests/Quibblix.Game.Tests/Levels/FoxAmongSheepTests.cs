/*
 * Checks level 120, where two sheep slide sideways once held and must be knocked together twice,
 * with a bush and a basket as false leads. The first knock dazes both sheep and sends them home;
 * the second sets DataManager.isCompleted, and the fox's whimper and the success panel follow on
 * the player's clock. Dazed tells whether a sheep's dazed video is showing, and the sounds heard
 * show how often a knock counted.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class FoxAmongSheepTests
{
    [Fact]
    public void ASheepSlidesOnlySidewaysAndOnlyOnceItHasBeenHeld()
    {
        using var player = Player.AtLevel(120).Waits(1);
        var sheep = player.Find("white sheep");
        var home = sheep.StagePosition;

        // The pull is over 0.05 s after the press, too soon to count as a hold.
        player.Presses("white sheep").MovesBy(60, 0, seconds: 0.05);
        Assert.Equal(home, sheep.StagePosition);

        // Still the same press: once it has been held long enough, it goes with the finger, but never up or down.
        player.Waits(0.2).MovesBy(80, 60);
        // The sheep ends 80 from home, not 140: the 60 pulled before the hold took effect are lost
        // and not caught up.
        Assert.Equal(home.X + 80, sheep.StagePosition.X, 1);
        Assert.Equal(home.Y, sheep.StagePosition.Y, 1);
        player.Releases().SeesCross().Waits(0.3);
        Assert.True(Vector2.Distance(home, sheep.StagePosition) < 1);

        // The hold is needed once only.
        player.Presses("white sheep").MovesBy(60, 0, seconds: 0.05);
        Assert.Equal(home.X + 60, sheep.StagePosition.X, 1);
    }

    [Fact]
    public void AfterTheFirstKnockBothGoHomeAndNoDazedPictureStaysBehind()
    {
        using var player = Player.AtLevel(120).Waits(1);
        var (black, white) = (player.Find("black sheep"), player.Find("white sheep"));
        var (blackHome, whiteHome) = (black.StagePosition, white.StagePosition);

        // It is pushed on past the knock: neither moves while they are dazed, and the knock counts once.
        player.Presses("black sheep").Waits(0.3).MovesBy(110, 0);
        Assert.True(Dazed(player, "black sheep dazed") && Dazed(player, "white sheep dazed"), "The knock did not daze them.");
        // The black sheep has already slid some way when they meet, so its place at the knock is
        // what the next drag must leave unchanged; the white one has not left home.
        var knockedAt = black.StagePosition;
        player.MovesBy(80, 0).Releases().Presses("white sheep").MovesBy(-80, 0).Releases();
        Assert.Equal(knockedAt, black.StagePosition);
        Assert.Equal(whiteHome, white.StagePosition);
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Bonk));

        // The wait outlasts the daze and the way home. One knock must leave the level unfinished,
        // and its release must not have brought a cross.
        player.Waits(3.5);
        Assert.False(Dazed(player, "black sheep dazed") || Dazed(player, "white sheep dazed"), "A dazed sheep stayed behind.");
        Assert.False(player.CanSee("stars"), "Stars stayed behind.");
        Assert.True(Vector2.Distance(blackHome, black.StagePosition) < 1 && Vector2.Distance(whiteHome, white.StagePosition) < 1);
        Assert.False(DataManager.isCompleted);
        player.SeesNoCross();
    }

    [Fact]
    public void TheSecondKnockUnmasksTheFoxAndTheLevelEndsEightSecondsLater()
    {
        using var player = Player.AtLevel(120).Waits(1);
        // This is the first knock; the wait lets both sheep recover, since a dazed one does not
        // answer a drag.
        player.Presses("white sheep").Waits(0.3).MovesBy(-110, 0).Releases().Waits(3.5);

        double? knocked = null;
        // Runs after steps of the simulation and keeps the first time at which the level is
        // completed, because ??= leaves a set value alone. The clock read after the drag would be
        // late, as the finger moves on past the knock.
        player.Stepped += () => knocked ??= DataManager.isCompleted ? player.Stage.Clock.Now : null;
        player.Presses("white sheep").MovesBy(-110, 0).Releases();
        Assert.True(knocked is not null, "The second knock did not win.");

        player.WaitsUntil(() => player.Phone.Heard.Contains(Sounds.Whimper), "the fox");
        // Both ranges count from the knock: the fox whimpers about 3 s after it and the panel
        // comes about 8 s after it, so the panel is some 5 s behind the fox.
        Assert.InRange(player.Stage.Clock.Now - knocked.Value, 2.9, 3.3);
        player.WaitsUntil(() => player.SeesSuccessPanel, "the success panel");
        Assert.InRange(player.Stage.Clock.Now - knocked.Value, 7.9, 8.4);
    }

    [Fact]
    public void TheBushLiftsButNeverSinksAndTheBasketComesBackASecondAfterItIsLetGo()
    {
        using var player = Player.AtLevel(120).Waits(1);
        var (bush, basket) = (player.Find("bush"), player.Find("basket"));
        var (bushHome, basketHome) = (bush.StagePosition, basket.StagePosition);

        player.Presses("bush").MovesBy(0, -60);
        Assert.Equal(bushHome, bush.StagePosition);
        player.MovesBy(0, 150);
        // The bush rises the full 150 although the finger ends just 90 above its press: the 60
        // pulled downwards leave no debt to make up first.
        Assert.Equal(bushHome.Y + 150, bush.StagePosition.Y, 1);
        player.Releases().SeesCross().Waits(0.3);
        Assert.Equal(bushHome, bush.StagePosition);

        // The bush has already cost a cross, so the basket's is counted from here.
        var crosses = player.Crosses;
        player.Presses("basket").MovesBy(150, 120).Releases();
        Assert.Equal(crosses + 1, player.Crosses);
        // At 0.7 s the basket still lies where it was dropped, and at 1.3 s it is home, which
        // brackets the one-second delay.
        player.Waits(0.7);
        Assert.True(Vector2.Distance(basketHome, basket.StagePosition) > 100, "The basket did not wait.");
        player.Waits(0.6);
        Assert.True(Vector2.Distance(basketHome, basket.StagePosition) < 1);
    }

    static bool Dazed(Player player, string sheep) => player.Find(sheep).Get<AlphaVideoPlayer>().Shown;
}
