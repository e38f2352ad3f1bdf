using Quibblix.Game.Core;
using Quibblix.Levels.Kit;
using Quibblix.Levels.L065;
using Quibblix.Playtest;
using static Quibblix.Game.Core.Stagecraft;

namespace Quibblix.Game.Tests;

public sealed class ShotBoxTests
{
    /// <summary>A point of the sky, up and to the right of the cop on the scaffold, clear of the tank.</summary>
    static readonly Vector2 Sky = new(-100, 300);

    [Fact]
    public void FromTheStreetTheTankCoversBothAndFromTheScaffoldOnlyTheKillerUntilTheBoxGoes()
    {
        using var player = Player.AtLevel(65);
        var fromStreet = Seen(player);
        Assert.DoesNotContain("killer", fromStreet);
        Assert.DoesNotContain("box", fromStreet);

        player.Drags("cop/figure/body", to: "on the scaffold");
        Assert.Equal((true, false), (Seen(player).Contains("box"), Seen(player).Contains("killer")));

        player.Presses("gun").MovesTo("box").Releases().Waits(1);
        Assert.Contains("killer", Seen(player));
    }

    [Fact]
    public void ALongAimDrawsOnlyTheDotsThatFit()
    {
        using var player = OnTheScaffold();
        FarWall(player);

        player.Presses("gun").MovesTo(Sky).Waits(0.2);

        Assert.Equal(50, player.Find("shots").Children.Count(dot => dot.Name == "aim-dot" && dot.IsOnShow));
    }

    [Fact]
    public void ABulletLandsOnWhatItsOwnAimMetWhereverTheGunTurnsMeanwhile()
    {
        using var player = OnTheScaffold();
        player.Presses("gun").MovesTo("box").Releases().Waits(1);
        FarWall(player);

        // The first bullet is still far from the wall when the gun is aimed at the killer and held there.
        player.Presses("gun").MovesTo(Sky).Releases().Presses("gun").MovesTo(Legs).Waits(2.5);
        Assert.True(player.CanSee("killer"));
        Assert.Single(player.Find("shots").Children, mark => mark.Name == "bullet-hole");
        Assert.Empty(player.Find("shots").FindBelow<Bullet>());

        player.Releases().Wins();
    }

    [Fact]
    public void TheCopLetGoAnywhereButOnAPlaceGoesBackWithACross()
    {
        using var player = Player.AtLevel(65);
        var cop = player.Find("cop");
        var home = cop.StagePosition;

        player.Drags("cop/figure/body", to: (150, 250)).SeesCross();

        Assert.Equal((home, "Level"), (cop.StagePosition, cop.Parent!.Name));
    }

    static Vector2 Legs => new(262, -70);

    static Player OnTheScaffold() => Player.AtLevel(65).Drags("cop/figure/body", to: "on the scaffold").Waits(0.5);

    static HashSet<string?> Seen(Player player) => Aiming.Seen(player, Level65Ctrl.Allows);

    /// <summary>A wall so far beyond the sky that a shot at it takes two seconds, and its line needs more dots than there are.</summary>
    static void FarWall(Player player)
    {
        var gun = player.Find("cop/figure")["armRight"].StagePosition;
        var far = gun + Vector2.Normalize(Sky - gun) * 5000;
        DataManager.gm.leveObject!.Add(Spot("far wall", far.X, far.Y).Solid(600, 600));
    }
}
