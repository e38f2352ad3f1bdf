using Quibblix.Game.Core;
using Quibblix.Levels.L181;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class DeepPitTests
{
    static Level181Ctrl Level() => DataManager.gm.leveObject!.Get<Level181Ctrl>();

    static Player Placed() => Player.AtLevel(181).Waits(1).Drags("Brick 2", to: "rock top").Waits(0.5);

    [Fact]
    public void TheRockTakesTheStoneOnceAndTheStoneLyingThereNoLongerFliesAbout()
    {
        using var player = Player.AtLevel(181).Waits(1);
        var stone = player.Find("Brick 2");
        var home = stone.StagePosition;
        player.Drags("Brick 2", to: (100, 100)).SeesCross().Waits(0.4);
        Assert.Equal(home, stone.StagePosition);

        player.Drags("Brick 2", to: "rock top").Waits(0.5);
        var placed = stone.StagePosition;
        Assert.Equal(player.Find("BrickPos").StagePosition, placed);
        Assert.False(player.Find("rock top").TakesHits);

        // A drag down or to the left of the press leaves it lying where it is.
        player.Presses("Brick 2").MovesBy(-80, 0).MovesBy(0, -60).Releases().Waits(0.3);
        Assert.Equal(placed, stone.StagePosition);
        Assert.Equal(0, stone["Brick 2"].Angle);
        Assert.False(Level().Rotated);
    }

    // The first hint's drag, let go just above the rock, once sent the stone home with a cross.
    [Theory]
    [InlineData(-40, -270)]
    [InlineData(-175, -290)]
    [InlineData(100, -330)]
    public void TheRockTakesTheStoneLetGoJustAboveOrBesideIt(float x, float y)
    {
        using var player = Player.AtLevel(181).Waits(1);
        player.Drags("Brick 2", to: (x, y)).Waits(0.5);
        Assert.Equal(0, player.Crosses);
        Assert.Equal(player.Find("BrickPos").StagePosition, player.Find("Brick 2").StagePosition);
    }

    // The press point's place on the screen once decided which way of dragging counted, so that over the low rock only a drag
    // upwards turned the stone. Now the way the finger goes decides: up, or to the right.
    [Theory]
    [InlineData(0, 60)]
    [InlineData(80, 0)]
    public void DraggingUpOrToTheRightStandsTheStoneUpright(float x, float y)
    {
        using var player = Placed();
        var stone = player.Find("Brick 2")["Brick 2"];
        player.Presses("Brick 2").MovesBy(x, y).MovesBy(x, y).Waits(0.1);
        Assert.Equal(90, stone.Angle);
        Assert.True(Level().Rotated);
        player.Releases();
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Level().EraseSound));
    }

    [Fact]
    public void TheManShufflesOnlySidewaysUntilTheStoneStandsAndThenStaysWithinReachOfIt()
    {
        using var player = Player.AtLevel(181);
        var man = player.Find("man");
        var home = man.Position;

        // Untouchable for his first second.
        player.Waits(0.5).Presses("man").MovesBy(-100, 0).Releases().Waits(0.6);
        Assert.Equal(home, man.Position);

        // Sideways only, never past 200 either way; back with a cross.
        player.Presses("man").MovesBy(-150, 120).Waits(0.1);
        Assert.Equal((home.X - 150, home.Y), (man.Position.X, man.Position.Y));
        player.MovesBy(-400, 0).Waits(0.1);
        Assert.Equal(-200, man.Position.X);
        player.Releases().SeesCross().Waits(0.4);
        Assert.Equal(home, man.Position);

        // Once the stone stands: up and down within the strip, which a move past its top ends just inside.
        player.Drags("Brick 2", to: "rock top").Waits(0.5).Presses("Brick 2").MovesBy(0, 60).MovesBy(0, 60).Releases().Waits(0.3);
        var crosses = player.Crosses;
        player.Presses("man").MovesBy(0, 100).MovesBy(0, 100).Waits(0.1);
        Assert.Equal(ManCtrl.Highest - 1, man.Position.Y);
        player.MovesBy(0, -200).MovesBy(0, -200).Waits(0.1);
        Assert.Equal(ManCtrl.Lowest + 1, man.Position.Y);
        player.Releases().Waits(0.4);
        Assert.Equal(home, man.Position);
        Assert.Equal(crosses, player.Crosses);
        Assert.False(DataManager.isCompleted);
    }
}
