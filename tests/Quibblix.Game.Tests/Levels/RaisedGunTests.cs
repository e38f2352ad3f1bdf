/*
 * Plays level 58, where a long press frees the gun and a push upwards raises it until the boy is
 * saved, while a shot locks it for a time. The tests use IsLocked to find the start and end of the
 * shot, and measure Height against the Rest and Saved constants of GunCtrl.
 */
using Quibblix.Levels.L058;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class RaisedGunTests
{
    [Fact]
    public void APushUnderWayWhenTheGunFiresCountsForNothingAndTheGunIsBackAtRestWhenTheBoyIsUp()
    {
        using var player = Player.AtLevel(58);
        var gun = Gun(player);

        // Held and pushed part of the way before the shot, then pushed on during it and after it without letting go.
        player.Presses("gun").Waits(0.7).MovesBy(0, 120);
        player.WaitsUntil(() => gun.IsLocked, "the shot", 10).MovesBy(0, 200).Waits(0.3);
        Assert.False(player.SeesSuccessPanel);

        // The press is still the one from before the shot, and its push must stay dead even after
        // the lock is gone.
        player.WaitsUntil(() => !gun.IsLocked, "the boy to be up again").MovesBy(0, 200).Releases().Waits(4);
        Assert.False(player.SeesSuccessPanel);
        Assert.Equal(GunCtrl.Rest, gun.Height);

        // A new press with its own hold wins, so the shot spoiled only the old one.
        player.Presses("gun").Waits(0.7).MovesBy(0, 300).Releases().Wins();
    }

    [Fact]
    public void TheGunMovesOnlyWhileALongPressHoldsIt()
    {
        using var player = Player.AtLevel(58);
        var gun = Gun(player);

        player.Presses("gun").MovesBy(0, 300).Releases();
        // A hold does not carry over: the second press is pushed at once, and the gun stays down
        // although the press before it was long enough.
        player.Presses("gun").Waits(0.7).Releases().Presses("gun").MovesBy(0, 300).Releases();

        Assert.Equal(GunCtrl.Rest, gun.Height);
        Assert.False(player.Waits(3).SeesSuccessPanel);
    }

    [Fact]
    public void TheBoyIsSavedWhenTheGunReachesTheHeightOfTheWinNotTheTop()
    {
        using var player = Player.AtLevel(58);
        var gun = Gun(player);

        // The gun follows the push one for one, so this stops a single unit below the winning
        // height, and the two units further down carry it one past.
        player.Presses("gun").Waits(0.7).MovesBy(0, GunCtrl.Saved - GunCtrl.Rest - 1).Waits(0.5);
        Assert.InRange(gun.Height, GunCtrl.Saved - 1.01f, GunCtrl.Saved - 0.99f);
        Assert.False(player.SeesSuccessPanel);

        player.MovesBy(0, 2).Releases().Wins();
    }

    [Fact]
    public void AShotEndsTheBoysDragAtItsNextMovementAndHeGoesBack()
    {
        using var player = Player.AtLevel(58);
        var boy = player.Find("boy");
        var home = boy.StagePosition;

        player.Presses("boy").MovesBy(0, 80).WaitsUntil(() => Gun(player).IsLocked, "the shot", 10);
        // The shot alone leaves the boy where he was dragged; only the next movement sends him
        // home.
        Assert.Equal(home.Y + 80, boy.StagePosition.Y, 0.5f);

        player.MovesBy(0, -60).Waits(0.5);
        Assert.Equal(home, boy.StagePosition);
        // Moving on in the same press must not pick him up again.
        player.MovesBy(0, 60).Releases();
        Assert.Equal(home, boy.StagePosition);
    }

    static GunCtrl Gun(Player player) => player.Find("gun").Get<GunCtrl>();
}
