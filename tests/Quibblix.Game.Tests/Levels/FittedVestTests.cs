/*
 * Checks level 130, where a vest is dragged onto a boy and stretched until it fits, before a gun
 * fires at him. Dropping the vest on its place makes it a child of the boy, and the wheel
 * stretches it there but not on its crate. The tests wait on sounds to find the gun's moments, and
 * compare positions and scale with values read at the start.
 */
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class FittedVestTests
{
    [Fact]
    public void TheWheelOnTheVestOnItsCrateNeitherStretchesItNorCarriesItOffWhenItsFingersLiftOverTheBoy()
    {
        using var player = Player.AtLevel(130);
        var vest = player.Find("Vest");
        var home = vest.StagePosition;

        player.Scrolls(vest, 6).Waits(1.5);
        Assert.Equal(0.75f, vest.Scale.X);
        Assert.Equal(home, vest.StagePosition);
    }

    // Twenty-four notches were once needed, with nothing on the way to show how far was far enough.
    [Fact]
    public void OnTheBoyTheVestKeepsStretchingAsTheWheelsFingersSpreadPastItWithARingFillingUntilItFitsWithinTwelveNotches()
    {
        using var player = Player.AtLevel(130);
        var vest = player.Find("Vest");

        player.Drags(vest, to: "vest place");
        Assert.Equal("boy", vest.Parent!.Name);
        player.Scrolls(vest, 4);
        // Four notches must show part of the growth from 0.75, with the ring visible, so the
        // player can tell that the stretching works.
        Assert.InRange(vest.Scale.X, 0.85f, 1.15f);
        Assert.True(player.CanSee("progress"));
        player.Scrolls(vest, 8).Wins();
    }

    [Fact]
    public void APinchUnderWayWhenTheGunFiresStretchesNoMoreAndTheVestComesOffHimSmall()
    {
        using var player = Player.AtLevel(130);
        var vest = player.Find("Vest");
        var home = vest.StagePosition;
        player.Drags(vest, to: "vest place").Scrolls(vest, 4);
        // The eight notches that follow would finish the fit if they counted, as in the test
        // above, so an unchanged size shows that the winding gun has stopped the stretching.
        var size = vest.Scale.X;

        player.WaitsUntil(() => player.Phone.Heard.Contains(Sounds.Ratchet), "the gun winding up", 6).Scrolls(vest, 8);
        Assert.Equal(size, vest.Scale.X);

        // The change of parent marks the moment the vest comes off; it is then home at its first
        // scale, with a single cross.
        player.WaitsUntil(() => vest.Parent!.Name != "boy", "the vest taken off", 3).Waits(0.1);
        Assert.Equal(home, vest.StagePosition);
        Assert.Equal(0.75f, vest.Scale.X);
        Assert.Equal(1, player.Crosses);
        Assert.False(player.SeesSuccessPanel);
    }

    [Fact]
    public void TheGunFollowsTheBoyUpAndBothGoBackUntilHeWearsTheVest()
    {
        using var player = Player.AtLevel(130);
        var (boy, gun) = (player.Find("boy"), player.Find("gun"));
        var (boyHome, gunHome) = (boy.Position, gun.Position);

        player.Presses(boy).MovesBy(0, 100, seconds: 0.5);
        Assert.Equal(boy.Position.Y - boyHome.Y, gun.Position.Y - gunHome.Y, 0.01f);
        // The boy may lag behind the finger's 100 units, but he must rise by more than half of it
        // for the comparison with the gun to mean something.
        Assert.True(boy.Position.Y > boyHome.Y + 50);
        player.Releases().Waits(0.5);
        Assert.Equal((boyHome, gunHome), (boy.Position, gun.Position));

        player.Drags("Vest", to: "vest place").Presses(gun).MovesBy(0, 100, seconds: 0.5).Releases();
        Assert.Equal((boyHome, gunHome), (boy.Position, gun.Position));
    }

    [Fact]
    public void AShotBreaksTheShieldHeldInItsWayAndASecondLaterItIsBackByTheFence()
    {
        using var player = Player.AtLevel(130);
        var shield = player.Find("shield");
        var home = shield.StagePosition;

        // The finger stays down until the crack is heard, so the shield breaks while it is still
        // held.
        player.Presses(shield).MovesTo((20, -250)).WaitsUntil(() => player.Phone.Heard.Contains(Sounds.Crack), "the shield hit", 12);
        Assert.False(player.CanSee("shield"));

        player.Releases().Waits(1.1);
        Assert.True(player.CanSee("shield"));
        Assert.Equal(home, shield.StagePosition);
    }
}
