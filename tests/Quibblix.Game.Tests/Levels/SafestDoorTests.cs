/*
 * Plays level 86 through a scripted player and checks how its clock governs night, the laser door
 * and the treasure. TurnsTheHand drags the long hand through points that Point computes, and
 * Needle reads the short hand back as an angle. Tests that need only a certain hour set that angle
 * directly and then wait, so the level can react before it is looked at.
 */
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class SafestDoorTests
{
    static readonly Vector2 Clock = new(0, 266);
    const float Reach = 66;

    // The long hand held at each of the eight points round the dial in turn, clockwise or back.
    static Player TurnsTheHand(Player player, int[] points)
    {
        player.Presses(Point(points[0]));
        foreach (var point in points.Skip(1))
            player.MovesTo(Point(point), seconds: 0.2);
        return player.Releases();
    }

    /// <summary>
    /// Index 0 is the top of the dial and each index adds 45 degrees clockwise, so 2 gives Clock +
    /// (66, 0), the right-hand side.
    /// </summary>
    static Vector2 Point(int index) =>
        Clock + Reach * new Vector2(MathF.Sin(float.DegreesToRadians(45 * index)), MathF.Cos(float.DegreesToRadians(45 * index)));

    static float Needle(Player player) => player.Find("clock/needle").Angle;

    [Fact]
    public void EachPointTheLongHandPassesStepsTheShortHandItsWay()
    {
        using var player = Player.AtLevel(86).Waits(1);
        Assert.Equal(300, Needle(player), 0.01);

        // Eight moves after the press, at 6 degrees each, make 48. Clockwise lowers the angle.
        TurnsTheHand(player, [0, 1, 2, 3, 4, 5, 6, 7, 0]);
        Assert.Equal(300 - 48, Needle(player), 0.01);

        TurnsTheHand(player, [0, 7, 6, 5, 4, 3, 2, 1, 0]);
        Assert.Equal(300, Needle(player), 0.01);
    }

    // The short hand starts at 300: clockwise the night is near, the other way it is past twelve, where the turn starts again at 0.
    [Theory]
    [InlineData(1, 2)]
    [InlineData(-1, 4)]
    public void NightFallsWhicheverWayTheHandIsTurned(int way, int turns)
    {
        using var player = Player.AtLevel(86).Waits(1);
        int[] round = way > 0 ? [0, 1, 2, 3, 4, 5, 6, 7] : [0, 7, 6, 5, 4, 3, 2, 1];

        // Two turns clockwise give 300 - 96 = 204; four the other way give 300 + 192 = 492, which
        // is 132 after the wrap. Both lie within the night. The closing 0 completes the last turn.
        TurnsTheHand(player, [.. Enumerable.Repeat(round, turns).SelectMany(points => points), 0]);

        Assert.True(player.CanSee("night"));
        Assert.False(player.CanSee("UVrays"));
    }

    /// <summary>
    /// The cases sit on both sides of each edge: 128 and 232 are still day, 129 and 231 already
    /// night.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(90, false)]
    [InlineData(128, false)]
    [InlineData(129, true)]
    [InlineData(180, true)]
    [InlineData(231, true)]
    [InlineData(232, false)]
    [InlineData(300, false)]
    [InlineData(359, false)]
    public void TheShortHandShowsNightOnlyBetweenFourAndEightOClock(float angle, bool night)
    {
        using var player = Player.AtLevel(86).Waits(1);

        player.Find("clock/needle").Angle = angle;
        player.Waits(0.1);

        Assert.Equal(night, player.CanSee("night"));
    }

    [Fact]
    public void TheLaserDoorOpensAtATapAndTheTreasureShowsOnlyWhileItIsOpenAtNight()
    {
        using var player = Player.AtLevel(86).Waits(1);
        player.Find("clock/needle").Angle = 180;
        player.Waits(0.5);
        Assert.False(player.CanSee("treasure"));

        player.Taps("laser door").Waits(0.1);

        Assert.True(player.Find("laser door/open").Visible);
        Assert.True(player.CanSee("treasure"));
    }

    [Fact]
    public void ByDayTheOpenLaserDoorShowsItsRaysAndNoTreasure()
    {
        using var player = Player.AtLevel(86).Waits(1);

        // The hand is left at its starting 300, which is day.
        player.Taps("laser door").Waits(1).Taps("rays").Waits(0.5);

        Assert.True(player.CanSee("rays"));
        Assert.False(player.CanSee("treasure") || player.SeesSuccessPanel);
    }
}
