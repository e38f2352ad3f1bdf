using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class ProgressRingTests
{
    // Level 84's plane lowers its wheels after a hold of a second.
    [Fact]
    public void AHoldFillsARingAboveTheFingerThatIsGoneOnceTheHoldEndsOrFires()
    {
        using var player = Player.AtLevel(84).Waits(1);

        player.Presses("plane").Waits(0.3);
        var ring = player.Stage.FindNamed("progress");
        Assert.NotNull(ring);
        var early = ring.Subtree().Single(node => node.Name == "fill").Get<Polyline>().Points.Count;
        player.Waits(0.4);
        var later = ring.Subtree().Single(node => node.Name == "fill").Get<Polyline>().Points.Count;
        Assert.InRange(early, 2, later - 1);
        Assert.Contains(Sounds.Filling[0], player.Phone.Heard);

        player.Releases().Waits(0.1);
        Assert.False(ring.Active);

        player.Holds("plane", 1.2);
        Assert.False(ring.Active);
    }

    // A count shows each step for a moment, and a gesture left alone takes its ring with it.
    [Fact]
    public void AFlashedRingStaysForItsSecondsAndEachNewStepKeepsItUp()
    {
        using var player = Player.AtLevel(14).Waits(1);
        var ring = DataManager.gm.leveObject!.Attach(new Quibblix.Levels.Kit.ProgressRing());
        ring.Flash(Vector2.Zero, 0.25f, 1);
        player.Waits(0.7);
        ring.Flash(Vector2.Zero, 0.5f, 1);
        player.Waits(0.7);
        Assert.True(player.CanSee("progress"));
        player.Waits(0.5);
        Assert.False(player.CanSee("progress"));
    }
}
