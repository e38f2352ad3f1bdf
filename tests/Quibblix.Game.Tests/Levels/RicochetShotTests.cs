/*
 * Plays level 61, where a shot glancing off a sign reaches the killer once the bush has been
 * dragged out of its way. Shots are made by pressing on the gun, moving to a target and releasing.
 * Beyond sweeps the gun through its angles and asks the physics what lies past the sign, while
 * Aiming.Seen covers what the gun meets directly. Several tests change the stage itself, moving
 * the sky or switching it off, to get a long flight or an aim that meets nothing.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.Kit;
using Quibblix.Levels.L061;
using Quibblix.Playtest;
using static Quibblix.Game.Core.Stagecraft;

namespace Quibblix.Game.Tests;

public sealed class RicochetShotTests
{
    /// <summary>Nearly straight up from the cop's gun, into the sky.</summary>
    static readonly Vector2 Up = new(170, 300);

    /// <summary>Where the bush stands out of the way, at the roof's end.</summary>
    static readonly Vector2 Aside = new(-103, -102);

    [Fact]
    public void TheSignSendsEveryShotThatReachesItToTheBushUntilTheBushIsAtTheRoofsEndAndNoShotFindsTheKillerDirectly()
    {
        using var player = Player.AtLevel(61);
        // Comparing the whole set means that a single angle leading past the bush would fail the
        // test.
        Assert.Equal(["Leaf"], Beyond(player).ToHashSet());
        Assert.DoesNotContain("thief", Aiming.Seen(player, Level61Ctrl.Allows));

        ClearTheWay(player);

        Assert.DoesNotContain("Leaf", Beyond(player));
        Assert.DoesNotContain("thief", Aiming.Seen(player, Level61Ctrl.Allows));
        Assert.DoesNotContain(null, Aiming.Seen(player, Level61Ctrl.Allows));
    }

    [Fact]
    public void AMissStillInTheAirWhenTheGunIsTurnedToTheSignHitsNobody()
    {
        using var player = Player.AtLevel(61);
        ClearTheWay(player);
        // The sky has to be raised before the shot, or the bullet would be gone before the gun is
        // turned.
        RaiseTheSky(player);

        // The second aim is held and not released, so if the killer fell here it could only be the
        // first bullet's doing; 2.5 s outlast its flight.
        player.Presses("gun").MovesTo(Up).Releases().Presses("gun").MovesTo("sign").Waits(2.5);
        Assert.True(player.CanSee("thief"));
        Assert.Empty(player.Find("shots").FindBelow<Bullet>());

        player.Releases().Wins();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABulletGoesWhereItsAimSawItGoWhereverTheBushIsMovedWhileItFlies(bool bushInTheWayWhenFired)
    {
        using var player = Player.AtLevel(61);
        var bush = player.Find("Leaf");
        var (inTheWay, aside) = (bush.StagePosition, Aside);
        if (!bushInTheWayWhenFired)
            ClearTheWay(player);

        player.Presses("gun").MovesTo("sign").Releases();
        // The bush is set down directly, since a drag would take time while the bullet flies. It
        // ends up in the opposite place from where it stood at the shot, so the result tells which
        // of the two counted.
        bush.StagePosition = bushInTheWayWhenFired ? aside : inTheWay;
        player.Waits(1);

        Assert.Equal(bushInTheWayWhenFired, player.CanSee("thief"));
    }

    [Fact]
    public void ALongAimDrawsOnlyTheDotsThatFit()
    {
        using var player = Player.AtLevel(61);
        // With the sky gone the aim runs on to the wall placed 5000 above the gun, far enough to
        // need more dots than the 50 that are shown.
        player.Find("sky").Active = false;
        var gun = player.Find("cop/figure")["armRight"].StagePosition;
        DataManager.gm.leveObject!.Add(Spot("far wall", gun.X, gun.Y + 5000).Solid(2000, 600));

        player.Presses("gun").MovesTo(Up).Waits(0.2);

        Assert.Equal(50, Dots(player));
    }

    [Fact]
    public void AReleaseAfterAnAimThatMeetsNothingFiresNothing()
    {
        using var player = Player.AtLevel(61);
        player.Find("sky").Active = false;

        player.Presses("gun").MovesTo(Up).Releases().Waits(1);

        Assert.Empty(player.Find("shots").FindBelow<Bullet>());
        Assert.DoesNotContain(Sounds.Shot, player.Phone.Heard);
    }

    static void ClearTheWay(Player player) => player.Drags("Leaf", to: player.Find("Leaf").StageBounds.Centre + new Vector2(200, 0)).Waits(0.3);

    /// <summary>Puts the sky's edge so far up that a shot at it is two seconds on its way.</summary>
    static void RaiseTheSky(Player player) => player.Find("sky").Y += 5000;

    /// <summary>
    /// Bullets hang under the same node and hidden dots may stay there, so both the name and the
    /// visibility are checked.
    /// </summary>
    static int Dots(Player player) => player.Find("shots").Children.Count(dot => dot.Name == "aim-dot" && dot.IsOnShow);

    /// <summary>What each shot that the gun can send to the sign meets beyond it, a tenth of a degree apart.</summary>
    static IEnumerable<string> Beyond(Player player)
    {
        var figure = player.Find("cop/figure");
        var (gun, aim) = (figure["armRight"], new AimingLine(figure["armRight"], figure["muzzle"]));
        // PointAlong turns the real gun, so its angle is kept here and put back after the sweep.
        var turn = gun.Angle;
        var met = new List<string>();
        // Runs from 0.1 to 53.9 degrees; angles that the level does not allow are skipped.
        for (var tenths = 1; tenths < 540; tenths++)
        {
            var way = AimingLine.Along(tenths / 10f);
            if (!Level61Ctrl.Allows(AimingLine.HalfTurnSine(way)))
                continue;
            aim.PointAlong(way);
            // The second ray starts where the sign was struck and takes the level's fixed Glance
            // direction, whatever the aim was. A ray that meets nothing is recorded as a word, so
            // that it is not lost from the result.
            if (aim.Look() is { Collider.Node.Name: "sign" } strike)
                met.Add(player.Stage.Physics.Ray(strike.Point, Level61Ctrl.Glance)?.Collider.Node.Name ?? "nothing");
        }
        gun.Angle = turn;
        // Without this, a sweep that never struck the sign would pass every DoesNotContain check.
        Assert.NotEmpty(met);
        return met;
    }
}
