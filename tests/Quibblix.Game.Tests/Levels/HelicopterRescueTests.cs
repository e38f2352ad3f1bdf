/*
 * Plays level 198, where the picture is scrolled to bring down a helicopter and a double tap on it
 * completes the rescue. HelicopterOverHim does the scrolling for the tests that start from the
 * lowered helicopter; the others begin with the level as loaded. The tests act through the player
 * and then compare node positions, controller flags and counts of sounds heard. The bucket and the
 * two beasts are checked as wrong answers that return home with a cross.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L198;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class HelicopterRescueTests
{
    static readonly Vector2 Sky = new(-250, 150);

    static Level198Ctrl Level() => DataManager.gm.leveObject!.Get<Level198Ctrl>();

    /// <summary>
    /// The first wait lets the level settle before the scroll, and the second gives the helicopter
    /// time to arrive; callers own the returned player and must dispose it.
    /// </summary>
    static Player HelicopterOverHim() => Player.AtLevel(198).Waits(1.2).Scrolls(Sky, 3).Waits(1.5);

    [Fact]
    public void ThePictureScrollsOnlyUpAndDownInsideAViewThatClipsIt()
    {
        using var player = Player.AtLevel(198).Waits(1.2);
        var content = Level().Scroll;

        Assert.True(player.Find("picture").ClipsChildren);
        // A purely sideways drag must leave the content at exactly zero, since the picture has no
        // horizontal travel.
        player.Presses(Sky).MovesBy(-200, 0).Releases().Waits(0.5);
        Assert.Equal(Vector2.Zero, content.Position);

        // A short look up shows only sky; the helicopter waits further up.
        player.Presses(Sky).MovesBy(0, -120).Releases().Waits(0.5);
        // Reveal is negative: the picture has moved at least 60 down but has not reached the point
        // that brings the helicopter, so Once is still true.
        Assert.InRange(content.Position.Y, Level198Ctrl.Reveal + 1, -60);
        Assert.True(Level().Once);
    }

    [Fact]
    public void TheMouseWheelBringsTheHelicopterDownOverHimAndLocksThePicture()
    {
        using var player = HelicopterOverHim();
        var content = Level().Scroll;

        Assert.False(Level().Once);
        Assert.Equal(Vector2.Zero, content.Position);
        Assert.True(player.CanSee("helicopter"));
        // The same upward look as in the scrolling test, only longer, now moves nothing because
        // the picture is locked.
        player.Presses(Sky).MovesBy(0, -300).Releases().Waits(0.5);
        Assert.Equal(Vector2.Zero, content.Position);
    }

    [Fact]
    public void TwoTapsASecondApartAreNoDoubleTapButTwoQuickOnesLowerTheRope()
    {
        using var player = HelicopterOverHim();
        var tap = player.Find("helicopter").Get<TapHelicopter>();
        // Counted beforehand so that taps heard while the level was being set up do not enter the
        // comparison below.
        var taps = player.Phone.Heard.Count(sound => sound == Sounds.Tap);

        player.Taps("helicopter").Waits(1.2).Taps("helicopter").Waits(1);
        Assert.Equal(0, tap.Fill);
        Assert.Equal(taps + 2, player.Phone.Heard.Count(sound => sound == Sounds.Tap));

        player.Taps("helicopter").Waits(0.3).Taps("helicopter").Waits(0.5);
        // Read half a second after the second tap, while the rope is still on its way: Fill has
        // left zero but is not yet past 0.85.
        Assert.InRange(tap.Fill, 0.01f, 0.85f);
        player.Wins();
    }

    [Fact]
    public void TheRescueEndsTheLevelOnce()
    {
        using var player = HelicopterOverHim().DoubleClicks("helicopter").Waits(4);
        Assert.True(DataManager.isCompleted);

        // The level is already completed, so this extra call must bring neither a second cheer nor
        // a second clap.
        Level().Complete();
        player.Waits(4);

        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Man.Cheer));
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == InterfaceSounds.Clap));
    }

    [Fact]
    public void TheBucketTipsAtEveryLiftAndComesBackWithACross()
    {
        using var player = Player.AtLevel(198).Waits(1.2);
        var bucket = player.Find("bucket");
        var home = bucket.StagePosition;

        // Two rounds show that the bucket resets fully: a pour left on show or a shifted home
        // would fail the first round or spoil the second.
        for (var lift = 0; lift < 2; lift++)
        {
            player.Presses("bucket").MovesBy(0, DragBucket2.TipsAbove + 40).Waits(0.3);
            Assert.True(bucket["pour"].IsOnShow, "The bucket did not pour.");
            player.Releases().SeesCross().Waits(0.5);
            Assert.Equal(home, bucket.StagePosition);
            Assert.False(bucket["pour"].IsOnShow);
        }
    }

    [Theory]
    [InlineData("crocodile", 200, GameItemCroc.Bound)]
    [InlineData("lion", -200, GameItemLion.Bound)]
    public void EachBeastCanBePulledOnlyAwayFromHim(string beast, float towardsHim, float bound)
    {
        using var player = Player.AtLevel(198).Waits(1.2);
        var node = player.Find(beast);
        var home = node.StagePosition;

        player.Presses(beast).MovesBy(towardsHim, 60).Waits(0.1);
        // The last argument is a number of decimal places, not a tolerance of one unit. The drag
        // of 200 towards him stops at the bound, and its 60 upwards is ignored.
        Assert.Equal(bound, node.StagePosition.X, 1);
        Assert.Equal(home.Y, node.StagePosition.Y, 1);
        // For the crocodile this is -300 after +200, so the finger ends 100 beyond its start on
        // the free side, enough for the 60 asked below.
        player.MovesBy(-towardsHim * 1.5f, 0).Waits(0.1);
        Assert.True(Math.Abs(node.StagePosition.X - home.X) > 60, $"The {beast} could not be pulled away from him.");
        player.Releases().SeesCross().Waits(0.5);
        Assert.Equal(home, node.StagePosition);
    }
}
