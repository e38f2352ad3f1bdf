/*
 * Rubs the stick on the vine in level 15 and shakes the syrup in level 20, each time with a right
 * way and near misses that differ in place, speed or timing. Rub makes the strokes at a chosen
 * speed.
 */
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

/// <summary>The vine and the syrup bottle answer to an unhurried hand, but not to one that only carries.</summary>
public sealed class RubbingTests
{
    /// <summary>
    /// Ninety units in 0.4 s are 225 a second and enough; in 1.5 s they are 60 and too slow. The
    /// last case is the fastest, but away from the vine.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 90, 0, 0.4, true)]
    [InlineData(250, -150, 0, 90, 0.4, true)]
    [InlineData(0, 150, 90, 0, 1.5, false)]
    [InlineData(-100, -300, 90, 0, 0.2, false)]
    public void TheGrapesFallOnlyForBriskRubbingOnTheVine(int x, int y, int across, int up, double strokeSeconds, bool fall)
    {
        using var player = Player.AtLevel(15);

        player.Presses("stick").Waits(0.4).MovesTo((x, y));
        Rub(player, across, up, strokeSeconds).Releases().Waits(5);

        Assert.Equal(fall, player.SeesSuccessPanel);
    }

    [Fact]
    public void AStickThatIsSnatchedIsNotGripped()
    {
        using var player = Player.AtLevel(15);

        // Here the stick leaves at once, without the 0.4 s hold that grips it above.
        player.Presses("stick").MovesTo((0, 150), 0.2).Rubs(120, 0, strokes: 8).Releases().Waits(5);

        Assert.False(player.SeesSuccessPanel);
    }

    [Fact]
    public void TheSyrupWorksOnlyInTheDragThatShookIt()
    {
        using var player = Player.AtLevel(20);

        Rub(player.Waits(1).Presses("syrup"), 0, 80, 0.5).Releases().Waits(0.5).Drags("syrup", to: "girl").Waits(5);
        Assert.False(player.SeesSuccessPanel);

        // Shaken and carried in one press it works, and sideways strokes do as well.
        Rub(player.Presses("syrup"), -80, 0, 0.5).MovesTo("girl").Releases().Wins();
    }

    /// <summary>
    /// Four times there and back, so the pointer ends where it began.
    /// </summary>
    static Player Rub(Player player, float x, float y, double strokeSeconds)
    {
        for (var i = 0; i < 4; i++)
            player.MovesBy(x, y, strokeSeconds).MovesBy(-x, -y, strokeSeconds);
        return player;
    }
}
