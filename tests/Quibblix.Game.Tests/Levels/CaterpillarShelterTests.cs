using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L180;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class CaterpillarShelterTests
{
    static Level180Ctrl Level() => DataManager.gm.leveObject!.Get<Level180Ctrl>();

    // The heap moves only with the touch that held it: a drag without the hold, or a drag after the finger was lifted, shifts nothing.
    [Fact]
    public void TheStonesRollAsideOnlyForTheTouchThatHeldThem()
    {
        using var player = Player.AtLevel(180).Waits(1);
        var rocks = player.Find("rocks");
        var home = rocks.StagePosition;

        player.Presses("rock").MovesBy(120, 30).Releases().Waits(0.5);
        Assert.Equal(home, rocks.StagePosition);
        player.Holds("rock", 1.3).Presses("rock").MovesBy(120, 30).Releases().Waits(0.5);
        Assert.Equal(home, rocks.StagePosition);
        Assert.False(Level().IsRockMoved);

        // Held, even a drag straight down sends the heap to its place aside.
        player.Presses("rock").Waits(1.2).MovesBy(0, -80).Waits(0.1);
        Assert.Equal(home, rocks.StagePosition);
        player.Releases().Waits(0.5);
        Assert.True(Level().IsRockMoved);
        Assert.Equal(player.Find("rocks aside").StagePosition, rocks.StagePosition);
    }

    [Fact]
    public void TheMushroomWaitsForTheRainAndTheCaterpillarForTheMushroom()
    {
        using var player = Player.AtLevel(180).Waits(1);
        var caterpillar = player.Find("caterpillar");
        var home = caterpillar.StagePosition;
        player.Presses("rock").Waits(1.2).MovesBy(100, 0).Releases().Waits(1);

        // Stones aside but no rain yet: the caterpillar cannot go, and a tap on it is wrong.
        Assert.False(Level().MushroomUp);
        player.Drags("caterpillar", to: "rocks aside").Waits(0.3);
        Assert.Equal(home, caterpillar.StagePosition);
        player.Taps("caterpillar").SeesCross();

        player.WaitsUntil(() => Level().IsRaining, "the rain", atMost: 12).Waits(2);
        Assert.True(Level().MushroomUp);
        Assert.False(DataManager.isCompleted);
    }

    // The caterpillar must come under the cap: carried in over the top it is not sheltered, and let go there it hops home.
    [Fact]
    public void OnlyUnderTheCapIsShelterAndTheEndingStartsOnce()
    {
        using var player = Player.AtLevel(180).Waits(1);
        player.Presses("rock").Waits(1.2).MovesBy(100, 0).Releases();
        player.WaitsUntil(() => Level().MushroomUp, "the mushroom", atMost: 14).Waits(0.5);
        var caterpillar = player.Find("caterpillar");
        var (home, cap) = (caterpillar.StagePosition, player.Find("under cap").StagePosition);

        player.Presses("caterpillar").MovesBy(0, 170).MovesBy(cap.X - home.X, 0).Waits(0.1);
        Assert.False(DataManager.isCompleted);
        player.Releases().Waits(0.5).SeesNoCross();
        Assert.Equal(home, caterpillar.StagePosition);
        Assert.False(DataManager.isCompleted);

        // Brought down from there into the shade under the cap, it is safe.
        player.Presses("caterpillar").MovesBy(0, 170).MovesBy(cap.X - home.X, 0).MovesBy(0, -170).Waits(0.1);
        Assert.True(Level().IsSheltered);
        player.Releases();
        Level().CaterpillerHit();
        player.Wins(within: 6);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Tiny.Cheer);
    }
}
