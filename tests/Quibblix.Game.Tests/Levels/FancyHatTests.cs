using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class FancyHatTests
{
    [Fact]
    public void TheHatStaysOnUntilItHasBeenHeldAndThenGoesWithEveryDrag()
    {
        using var player = Player.AtLevel(72).Waits(1);
        var hat = player.Find("hat");
        var home = hat.StagePosition;

        player.Presses("hat").MovesBy(-200, -150).Releases().Waits(0.5);
        Assert.True(Vector2.Distance(home, hat.StagePosition) < 10);
        Assert.DoesNotContain(Sounds.Swish, player.Phone.Heard);

        // Held, then let go without moving; a short nudge keeps it on her head, and a second drag needs no new hold.
        player.Holds("hat", 1.3).Presses("hat").MovesBy(0, 25).Releases().Waits(0.5);
        Assert.False(player.SeesSuccessPanel || DataManager.isCompleted);
        Assert.Contains(Sounds.Swish, player.Phone.Heard);

        player.Presses("hat").MovesBy(-240, -120).Releases().Wins();
    }

    [Fact]
    public void TheFatherAsksAtOnceAndTheAnswerComesOnceThoughTheHatStaysOnTheGround()
    {
        using var player = Player.AtLevel(72).Waits(1);
        Assert.Contains(Sounds.Man.Chatter, player.Phone.Heard);

        player.Presses("hat").Waits(1.3).MovesBy(-240, -120).Waits(1.2).Releases();

        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.TaDa));
    }

    // Only the hat has a collider, and at first it lies clear of the ground round her head.
    [Fact]
    public void OnlyTheHatCanReachTheGroundRoundHerHead()
    {
        using var player = Player.AtLevel(72);
        var colliders = DataManager.gm.leveObject!.Subtree().Where(node => node.Find<Collider>() is not null).Select(node => node.Name);

        Assert.Equal(["ground", "hat"], colliders.Order());
        player.Waits(12);
        Assert.False(player.Find("ground").Get<ContactWatch>().IsOn);
    }
}
