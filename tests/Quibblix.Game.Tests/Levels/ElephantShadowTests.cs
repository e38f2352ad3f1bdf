using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L137;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class ElephantShadowTests
{
    [Fact]
    public void TheSunSlidesOnlyOnceHeldAndOnlyAlongItsTrack()
    {
        using var player = Player.AtLevel(137).Waits(0.5);
        var sun = player.Find("sun");
        var noon = sun.StagePosition;

        // Not held: the drag moves nothing, and the sun is back where it began.
        player.Presses("sun").MovesBy(-150, -80, seconds: 0.3).Releases().Waits(0.4);
        Assert.True(Vector2.Distance(noon, sun.StagePosition) < 1);

        // Held: it follows sideways only, and flies back from inside the sides.
        player.Presses("sun").Waits(1.2).MovesBy(-150, -80).Waits(0.1);
        Assert.Equal((noon.X - 150, 250), (sun.StagePosition.X, sun.StagePosition.Y));
        player.Releases().Waits(0.4);
        Assert.Equal(noon, sun.StagePosition);
        Assert.Null(DataManager.gm.leveObject!.Get<Level137Ctrl>().SunSide);
    }

    [Theory]
    [InlineData(-400, "shadow on the right")]
    [InlineData(400, "shadow on the left")]
    public void TheSunAtASideStaysThereAndItsShadowIsTheAnswer(float pull, string shadow)
    {
        using var player = Player.AtLevel(137).Waits(0.5);
        var sun = player.Find("sun");

        // Pulled far past the end of its track, it stops short of it; let go, it stays low at that side, where its light comes from.
        player.Presses("sun").Waits(1.2).MovesBy(pull, 0).Releases().Waits(1);
        Assert.InRange(Math.Abs(sun.StagePosition.X), 200, 230);
        Assert.Equal(Math.Sign(pull), Math.Sign(sun.StagePosition.X));
        player.Presses("sun").Waits(1.2).MovesBy(-pull, 0).Releases().Waits(0.4);
        Assert.InRange(Math.Abs(sun.StagePosition.X), 200, 230);

        // The elephant is no answer; its shadow is.
        player.Taps("elephant looking " + (pull < 0 ? "right" : "left")).SeesCross();
        Assert.False(DataManager.isCompleted);
        player.Taps(shadow).Wins(within: 2);
    }

    [Fact]
    public void NothingButAShadowWinsAndTheTreeOnlyShakes()
    {
        using var player = Player.AtLevel(137).Waits(1);
        var crosses = player.Crosses;
        player.Taps("tree").Drags("tree", to: (0, 0)).Waits(3);
        Assert.False(DataManager.isCompleted);
        Assert.Equal(crosses, player.Crosses);
    }
}
