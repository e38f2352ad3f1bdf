using Quibblix.Desktop;
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L178;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class CoveredFruitTests
{
    static Level178Ctrl Level() => DataManager.gm.leveObject!.Get<Level178Ctrl>();

    static Node Turning(Player player) => player.Find("turning");

    static float Scale(Player player) => player.Find("Panel_zoom").Scale.X;

    /// <summary>A half turn with Ctrl held, led round the bowl anticlockwise, as its play script does it.</summary>
    static Player TwistsTheBowl(Player player) => player.Holding(DeskKey.Ctrl, () => player.Presses((110, 10))
        .MovesBy(0, 110).MovesBy(-110, 40).MovesBy(-110, -40).MovesBy(0, -110).MovesBy(0, -110).Releases());

    static Player Turned() => TwistsTheBowl(Player.AtLevel(178)).Waits(0.6);

    // Wherever Ctrl + drag presses on the bowl, the mirrored finger lands on it too, and a twist turns it at a pace that can be
    // followed: never so fast that one step passes over the ten degrees that count as upside down, even when led far out quickly.
    [Theory]
    [InlineData(40, 20)]
    [InlineData(150, -90)]
    [InlineData(-150, 110)]
    public void ATwistOnTheBowlTurnsItAtAPaceAPlayerCanSteer(float x, float y)
    {
        using var player = Player.AtLevel(178);
        var bowl = Turning(player);
        var largest = 0f;
        player.Holding(DeskKey.Ctrl, () =>
        {
            player.Presses((x, y));
            Assert.Equal(2, player.Find("bowl").Get<RotateBowl>().TouchCount);

            // A spiral round the screen's centre, six degrees a step, further out at each.
            var start = new Vector2(x, y);
            for (var step = 1; step <= 240 && bowl.Angle != 180; step++)
            {
                var before = bowl.Angle;
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(6 * step));
                var at = start * MathF.Min(1 + step / 40f, 320 / start.Length());
                player.MovesTo((at.X * cos - at.Y * sin, at.X * sin + at.Y * cos), seconds: 1.0 / 60);
                largest = MathF.Max(largest, MathF.Abs(MathF.IEEERemainder(bowl.Angle - before, 360)));
            }
            player.Releases();
        });
        Assert.Equal(180, bowl.Angle);
        Assert.InRange(largest, 0.5f, 10);
    }

    // At a hand's pace, pressed at the bowl's rim and led a quarter of the way round, it turns about as far as the hand went.
    [Fact]
    public void AnUnhurriedTwistTurnsItAboutAsFarAsTheHandGoes()
    {
        using var player = Player.AtLevel(178);
        player.Holding(DeskKey.Ctrl, () => player.Presses((110, 10)).MovesBy(0, 110).Releases());
        Assert.InRange(Turning(player).Angle, 15, 90);
    }

    [Fact]
    public void TheTurnCountsOnlyUpsideDownAndThenTheFruitLiesUnderTheBowl()
    {
        using var player = Player.AtLevel(178);
        var bowl = Turning(player);
        bowl.Angle = 175;
        player.Waits(0.1);
        Assert.False(Level().Rotate);
        bowl.Angle = 185;
        player.Waits(0.1);
        Assert.False(Level().Rotate);
        bowl.Angle = 184;
        player.Waits(0.6);
        Assert.True(Level().Rotate);
        Assert.Equal(180, bowl.Angle);
        Assert.All(player.Find("fruitOnTable").Children, fruit => Assert.Equal(0, fruit.Angle));
    }

    [Fact]
    public void SpreadingBeforeTheTurnDoesNothingAndAfterItWinsAtTheCoveringSize()
    {
        using var player = Player.AtLevel(178).Scrolls("bowl", 8).Waits(1.5);
        Assert.Equal(CoveredFruitClips.StartScale, Scale(player));
        Assert.False(DataManager.isCompleted);

        TwistsTheBowl(player).Waits(0.6).Scrolls("bowl", -4).Waits(1.5);
        Assert.InRange(Scale(player), CoveredFruitClips.StartScale, CoveredFruitClips.StartScale + 0.01f);
        player.Scrolls("bowl", 12).Waits(0.2);
        Assert.Equal(CoveredFruitClips.Snapped, Scale(player));
        player.Wins();
    }

    // Once the scale had to land between 0.75 and 0.85, and a spread that passed 0.85 in one step lost the level for good.
    [Fact]
    public void OneLargeSpreadPastTheCoveringSizeStillWins()
    {
        using var player = Turned();
        player.Find("Panel_zoom").Scale = new(0.74f);
        player.Holding(DeskKey.Ctrl, () => player.Presses((15, 0)).MovesBy(150, 0, seconds: 1.0 / 60).Releases());
        Assert.True(DataManager.isCompleted);
        Assert.Equal(CoveredFruitClips.Snapped, Scale(player));
        player.Wins();
    }

    [Fact]
    public void TheWinStartsOnce()
    {
        using var player = Turned().Scrolls("bowl", 12).Waits(0.2);
        Assert.True(Level().Won);
        Level().Complete();
        player.Wins();
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Woman.Cheer));
    }

    [Fact]
    public void TheSwatterMakesTheFlyHopAwayAndAfterTheTurnLeavesItWhereItSulks()
    {
        using var player = Player.AtLevel(178).Waits(1);
        var fly = player.Find("Bug");
        var byTheFruit = fly.StagePosition;
        player.Presses("swatter").MovesBy(330, 0).MovesTo("Collider 1").Waits(0.4);
        Assert.Equal(player.Find("spot 0").StagePosition, fly.StagePosition);
        player.Releases().SeesCross().Waits(0.5);
        Assert.Equal(byTheFruit, fly.StagePosition);

        TwistsTheBowl(player).Waits(1.8);
        var sulking = player.Find("BugPos5").StagePosition;
        Assert.Equal(sulking, fly.StagePosition);
        player.Presses("swatter").MovesTo("Collider 1").Releases().SeesCross().Waits(0.5);
        Assert.Equal(sulking, fly.StagePosition);
    }
}
