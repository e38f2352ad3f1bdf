using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.Kit;
using Quibblix.Levels.L156;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class SpottedCowTests
{
    const double OneStep = 1.0 / 60;

    static Level156Ctrl Level => DataManager.gm.leveObject!.Get<Level156Ctrl>();

    /// <summary>Takes the brush by its middle and moves it so that its bristles come to a point of the stage.</summary>
    static Player BristlesTo(Player player, Vector2 point, double? seconds = null)
    {
        var brush = player.Find("brush");
        return player.MovesTo(point - (brush.ToStage(new(88, 0)) - brush.StagePosition), seconds);
    }

    /// <summary>The brush blackened at her nose, then held under her chin, clear of every spot.</summary>
    static Player Blackened()
    {
        var player = Player.AtLevel(156).Waits(1);
        player.Presses(player.Find("brush").StagePosition);
        BristlesTo(player, player.Find("Collider").StagePosition).Waits(PaintBrush.duration + 0.2);
        return BristlesTo(player, Chin).Waits(0.1);
    }

    // Beside her chin, level with the upper row of spots.
    static readonly Vector2 Chin = new(270, -70);

    // Each sweep jumps from one side of her to the other in a single step, landing on no spot: only a swept test sees the four
    // spots of her upper row on its way, and the way back counts them again.
    [Fact]
    public void AQuickMouseCountsEverySpotItCrossesAndEachPassAgain()
    {
        using var player = Blackened();
        Assert.Equal(PaintBrush.Paint.Black, player.Find("brush").Get<PaintBrush>().Holding);
        Assert.Equal(0, Level.Count);

        player.MovesBy(-600, 0, OneStep).Waits(0.1);
        Assert.Equal(4, Level.Count);

        player.MovesBy(600, 0, OneStep).Waits(0.1);
        Assert.Equal(Level156Ctrl.Wins, Level.Count);
        Assert.True(Level.Won);
        player.Releases().Wins();
    }

    [Fact]
    public void TheWinStartsOnce()
    {
        using var player = Blackened();
        player.MovesBy(-600, 0, OneStep).Waits(0.1).MovesBy(600, 0, OneStep).Waits(0.1);
        Assert.True(Level.Won);

        Level.Painted(0, Vector2.Zero);
        Level.Painted(3, Vector2.Zero);
        player.Releases().Wins().SeesNoCross();
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.TaDa));
    }

    [Fact]
    public void SpotsPaintedBeforeAReleaseStillCount()
    {
        using var player = Blackened();
        player.MovesBy(-600, 0, OneStep).Waits(0.1).Releases().SeesCross().Waits(0.5);
        Assert.Equal(4, Level.Count);
        Assert.Equal(PaintBrush.Paint.None, player.Find("brush").Get<PaintBrush>().Holding);

        player.Presses(player.Find("brush").StagePosition);
        BristlesTo(player, player.Find("Collider").StagePosition).Waits(PaintBrush.duration + 0.2);
        BristlesTo(player, Chin, 0.4);
        player.MovesBy(-600, 0, OneStep).Waits(0.1);
        Assert.True(Level.Won);
    }

    [Fact]
    public void LeavingHerNoseTooSoonStopsTheBlackeningAndTheNextVisitStartsItAgain()
    {
        using var player = Player.AtLevel(156).Waits(1);
        var brush = player.Find("brush").Get<PaintBrush>();
        var nose = player.Find("Collider").StagePosition;
        player.Presses(brush.Node.StagePosition);
        BristlesTo(player, nose).Waits(1.5);
        BristlesTo(player, nose + new Vector2(0, 200)).Waits(1);
        BristlesTo(player, nose).Waits(1.5);
        Assert.Equal(PaintBrush.Paint.None, brush.Holding);
        player.Waits(0.7);
        Assert.Equal(PaintBrush.Paint.Black, brush.Holding);
    }

    [Fact]
    public void PinkFromTheBucketOnlySmearsHerAndTheBlackBrushDippedInItTurnsPink()
    {
        using var player = Player.AtLevel(156).Waits(1);
        var (brush, nose) = (player.Find("brush").Get<PaintBrush>(), player.Find("Collider"));
        player.Presses(brush.Node.StagePosition);
        BristlesTo(player, nose.StagePosition).Waits(PaintBrush.duration + 0.2);
        BristlesTo(player, player.Find("Bucket").StagePosition + new Vector2(0, 124));
        Assert.Equal(PaintBrush.Paint.Pink, brush.Holding);
        Assert.False(nose.Active);

        // On its way down to the bucket the black brush painted what it passed; pink paints nothing more.
        var painted = Level.Count;
        BristlesTo(player, new(-120, -150)).MovesBy(200, 0).Waits(0.1);
        Assert.Equal(painted, Level.Count);
        Assert.True(Level.Video1.Figure("smear").Visible);

        player.Releases().SeesCross().Waits(0.5);
        Assert.False(Level.Video1.Figure("smear").Visible);
        Assert.True(nose.Active);
    }

    [Fact]
    public void SheEatsTheGrassHeldAtHerNoseAndACrossFollowsTwoSecondsLaterWhenItIsBack()
    {
        using var player = Player.AtLevel(156).Waits(1);
        var grass = player.Find("grass");
        var home = grass.StagePosition;
        player.Presses("grass").MovesTo("Collider").Waits(GrassMove.duration + 0.3);
        Assert.True(Level.Video2.Shown);
        player.Releases().Waits(0.5).SeesNoCross();
        Assert.False(grass.Visible);

        player.SeesCross(within: 2).Waits(0.5);
        Assert.True(grass.Visible);
        Assert.True(Level.Video1.Shown);
        Assert.Equal(home, grass.StagePosition);
        Assert.False(player.SeesSuccessPanel);
    }
}
