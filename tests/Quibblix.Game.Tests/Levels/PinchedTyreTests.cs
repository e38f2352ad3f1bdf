/*
 * Plays level 73, where a pin has to be let go on a tyre of car2, the getaway car, as it drives
 * by. The cars keep moving, so WaitForTheCar comes before each try and the tyres are aimed at by
 * name, not by place. Once a tyre is hit, a pin fixed to the car is switched on there, and Punched
 * and FrontPin look for it.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class PinchedTyreTests
{
    [Fact]
    public void ADecoyOnATyreComesBackWithACrossAndLeavesThePinFreeToBePickedUpAgainAndToWin()
    {
        using var player = Player.AtLevel(73);
        var pin = player.Find("PinToPunch");
        var home = pin.StagePosition;

        WaitForTheCar(player).Presses("newwishile").MovesTo("TyreSlot11").Releases().SeesCross();
        Assert.False(DataManager.isCompleted);

        // Let go off the tyres, the pin flies home upright and at its own size with a cross, and can be taken again.
        player.Presses(pin).MovesBy(0, -300);
        // While held, the pin is twice its size and turned upside down.
        Assert.Equal((2f, 180f), (pin.Scale.X, pin.Angle));
        player.Releases().SeesCross();
        Assert.Equal((home, 1f, 0f), (pin.StagePosition, pin.Scale.X, pin.Angle));

        // The tyre drives on while the finger travels, so the second move to it catches up.
        WaitForTheCar(player).Presses(pin).MovesBy(0, -200).MovesTo("TyreSlot11").MovesTo("TyreSlot11").Releases().Waits(0.2);
        Assert.True(FrontPin(player).Active);
        player.Wins();
    }

    [Theory]
    [InlineData("TyreSlot11", 0)]
    [InlineData("TyreSlot22", 1)]
    public void ThePinInEitherTyreStopsBothCarsAndShowsThereAndTheTickComesTwoAndAHalfSecondsAfterTheAnswer(string tyre, int punched)
    {
        using var player = Player.AtLevel(73);
        double? answered = null;
        // Keeps the time of the first step at which the level is solved: until then ??= stores
        // null, and after that it stores nothing more.
        player.Stepped += () => answered ??= DataManager.isCompleted ? player.Stage.Clock.Now : null;

        WaitForTheCar(player).Presses("PinToPunch").MovesBy(0, -200).MovesTo(tyre).MovesTo(tyre).Releases();
        var thief = player.Find("car2").StagePosition.X;
        player.Waits(1.5);

        // FindIndex gives the first pin showing, or -1 if none does; the count after it makes sure
        // that the other tyre has no pin.
        Assert.Equal(punched, Punched(player).FindIndex(pin => pin.Active));
        Assert.True(Punched(player).Count(pin => pin.Active) == 1);
        // Both cars stop: the getaway car just ahead of where it was hit, the police car behind it.
        var (stopped, behind) = (player.Find("car2").StagePosition.X, player.Find("car1").StagePosition.X);
        player.Waits(1);
        Assert.Equal((stopped, behind), (player.Find("car2").StagePosition.X, player.Find("car1").StagePosition.X));
        // The getaway car may roll on by less than 200 from where it was hit.
        Assert.True(stopped < thief + 200 && behind < stopped);
        player.WaitsUntil(() => DataManager.gm.obj is { Name: "imageRight" }, "the tick", 4);
        Assert.Equal(2.5, player.Stage.Clock.Now - answered!.Value, 0.05);
    }

    [Fact]
    public void ACarDrivingRightComesRoundFromTheFarLeftOnceItIsPastTheRight()
    {
        using var player = Player.AtLevel(73);
        var car = player.Find("car2");
        var before = car.StagePosition.X;
        var wrapped = false;
        player.Stepped += () =>
        {
            // Going from beyond 890 to below -890 within one step can only be a jump; |= keeps it
            // once it has been seen.
            wrapped |= before > 890 && car.StagePosition.X < -890;
            before = car.StagePosition.X;
        };

        player.Waits(12);

        Assert.True(wrapped);
    }

    static Player WaitForTheCar(Player player) =>
        player.WaitsUntil(() => player.Find("car2").StagePosition.X is > -220 and < 40, "the getaway car", 20);

    static List<Node> Punched(Player player) => [.. player.Find("car2").Children.Where(child => child.Name is "punched front" or "punched back")];

    static Node FrontPin(Player player) => player.Find("car2/punched front");
}
