using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class TrappedLionTests
{
    const string Cage = "LionIdel_Vid";

    [Fact]
    public void TheCageRollsOnlyWhileTheLongPressIsHeldAndNoFurtherRightThanItStood()
    {
        using var player = Player.AtLevel(66).Waits(1);
        var cage = player.Find(Cage);

        player.Drags(Cage, to: (-200, -250));
        Assert.Equal(78, cage.X);

        // Held, it rumbles against its stop on the right; at the mouse's door it stops for good, whatever the finger does.
        player.Presses(Cage).Waits(1).MovesBy(150, 0);
        Assert.Equal((78, -188), (cage.X, cage.Y));
        Assert.Contains(Sounds.Slide, player.Phone.Heard);
        player.MovesBy(-250, 60).MovesBy(300, 0).Releases();
        Assert.Equal((-33, -188), (cage.X, cage.Y));

        player.SeesNo("bar1").Wins();
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Squeak));
    }

    [Fact]
    public void AHoldThatWasLetGoMustBeMadeAgain()
    {
        using var player = Player.AtLevel(66).Waits(1);
        var cage = player.Find(Cage);

        player.Holds(Cage, 1).Presses(Cage).MovesBy(-60, 0).Releases();
        Assert.Equal(78, cage.X);

        // Short of the door it stays where it is let go, and nothing comes of it.
        player.Presses(Cage).Waits(1).MovesBy(-60, 0).Releases().Waits(8);
        Assert.Equal(18, cage.X, 1);
        Assert.False(player.SeesSuccessPanel);
    }

    [Fact]
    public void TheRoarStopsWithTheRescueWhileTheBirdsSingOn()
    {
        using var player = Player.AtLevel(66);
        int Heard(Sound sound) => player.Phone.Heard.Count(heard => heard == sound);

        // The second roar would come just after the cage reaches the door.
        player.Waits(7).Presses(Cage).Waits(1).MovesBy(-200, 0).Releases();
        var birds = Heard(Sounds.Birdsong);
        player.Waits(6).Expects(!player.SeesSuccessPanel, "the rescue still to be under way");

        Assert.Equal(1, Heard(Sounds.Roar));
        Assert.Equal((2, 3), (birds, Heard(Sounds.Birdsong)));
    }
}
