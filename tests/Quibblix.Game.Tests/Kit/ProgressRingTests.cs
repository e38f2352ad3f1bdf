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
}
