using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class LazyHorseTests
{
    static readonly (float X, float Y) Nose = (-120, -235), OnTheWay = (-240, -235);

    static Player Frees(Player player) => player.Waits(1.2).Holds("grass", 1).Waits(0.5);

    // Let go on the way, the horse stops and dozes where it stood at the start; it walks again from there, and it never wanders off
    // unseen while it dozes, whatever is done with the grass.
    [Fact]
    public void AHorseStoppedOnTheWayStartsItsNextWalkFromWhereItDozes()
    {
        using var player = Frees(Player.AtLevel(146));
        var walking = player.Find("walking horse");
        var start = walking.StagePosition.X;

        player.Presses("grass").MovesTo(Nose, seconds: 0.6).MovesTo(OnTheWay, seconds: 1).Waits(1);
        Assert.True(walking.StagePosition.X < start - 60, "The horse did not walk after the grass.");
        player.Releases().SeesCross().Waits(1.5);
        Assert.Equal(start, walking.StagePosition.X, 1);

        // Round the horse's head, not past its nose.
        player.Presses("grass").MovesTo((200, 150), seconds: 0.5).MovesTo((-300, 150), seconds: 1).Waits(1).Releases().Waits(1);
        Assert.Equal(start, walking.StagePosition.X, 1);

        player.Presses("grass").MovesTo(Nose, seconds: 0.6).Waits(0.3);
        Assert.InRange(walking.StagePosition.X, start - 40, start);
        player.MovesTo((-330, -225), seconds: 1.5).Releases().Wins(within: 5);
    }

    // However often it is woken and dozes off again, it snorts at one pace.
    [Fact]
    public void ItsSnortDoesNotComeFasterForEachDoze()
    {
        using var player = Frees(Player.AtLevel(146));
        for (var walk = 0; walk < 3; walk++)
            player.Presses("grass").MovesTo(Nose, seconds: 0.6).MovesTo(OnTheWay, seconds: 0.6).Releases().Waits(1.5);

        var before = Snorts(player);
        player.Waits(3 * 4 * 2.4);
        Assert.InRange(Snorts(player) - before, 2, 4);

        static int Snorts(Player player) => player.Phone.Heard.Count(sound => sound == Sounds.Neigh);
    }
}
