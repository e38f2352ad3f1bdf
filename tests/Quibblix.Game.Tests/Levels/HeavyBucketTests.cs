/*
 * Checks level 160, where a bucket is held until it moves into the yard and is then turned with
 * two fingers until its water pours out on one side. Taken plays the first stage, and Poured reads
 * which side's water is visible. The second finger is either one pinned beside the bucket or the
 * Ctrl key held during a drag. The sounds heard show that the pouring and the win happen once.
 */
using Quibblix.Desktop;
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L160;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class HeavyBucketTests
{
    static readonly Vector2 OnTheBucket = HeavyBucketClips.InTheYard + new Vector2(0, 60);

    /// <summary>
    /// The 1.2 s hold is long enough to take the bucket, and the wait covers its way into the yard,
    /// where OnTheBucket lies.
    /// </summary>
    static Player Taken() => Player.AtLevel(160).Waits(1).Holds("bucket", 1.2).Waits(0.8);

    static bool Poured(Player player, string side) => player.CanSee(side + " water");

    [Fact]
    public void TheHoldAddsUpOverPressesAndIsNotCountedOnceTheFocusHasGone()
    {
        using var player = Player.AtLevel(160).Waits(1);
        var bucket = player.Find("bucket");

        // A finger that the lost focus lifted holds nothing: the wait after it does not count.
        player.Presses("bucket").Waits(0.4).LooksAway().Waits(1.5);
        Assert.Equal(HeavyBucketClips.Bucket, bucket.StagePosition);

        // The presses add up to 0.4 + 0.3 = 0.7 s, which is too little, and then to 1.1 s, which
        // is enough. Had the 1.5 s without focus counted, the bucket would have gone before this
        // press.
        player.Holds("bucket", 0.3).Waits(0.3);
        Assert.Equal(HeavyBucketClips.Bucket, bucket.StagePosition);
        player.Holds("bucket", 0.4).Waits(0.8);
        Assert.Equal(HeavyBucketClips.InTheYard, bucket.StagePosition);
    }

    [Fact]
    public void OneFingerOnlyRocksTheBucketAndAThirdFingerStopsTheTurn()
    {
        using var player = Taken();
        var bucket = player.Find("bucket");

        player.Presses(OnTheBucket).MovesBy(0, -150, seconds: 1.5).Releases().Waits(0.6);
        // The lone finger's rocking has died away by now, so the angle is back at zero; the splash
        // shows that the drag did reach the bucket.
        Assert.Equal(0, bucket.Angle);
        Assert.Contains(player.Phone.Heard, sound => sound == Sounds.Splash);

        // With a finger pinned beside it and another pinned far off, three are down: nothing turns.
        player.Pins(OnTheBucket + new Vector2(30, 0)).Pins((-250, 200)).Presses(OnTheBucket).MovesBy(0, -150, seconds: 1.5);
        Assert.Equal(0, bucket.Angle);

        // Lifting the far one leaves two: the same drag now turns it.
        player.Releases().Pins((-250, 200)).Presses(OnTheBucket).MovesBy(0, -40, seconds: 0.5);
        Assert.NotEqual(0, bucket.Angle);
    }

    [Theory]
    [InlineData(150, "left")]
    [InlineData(-150, "right")]
    public void APinnedFingerAndADragTipItOverTowardsTheSideItTurns(float upwards, string side)
    {
        using var player = Taken();
        player.Pins(OnTheBucket + new Vector2(30, 0)).Presses(OnTheBucket);
        // Strokes of 37.5 units go on until the water shows, eight at most, so the test does not
        // depend on the exact turn needed. Dragging upwards pours to the left and downwards to the
        // right.
        for (var strokes = 0; strokes < 8 && !Poured(player, side); strokes++)
            player.MovesBy(0, upwards / 4, seconds: 0.4);
        Assert.True(Poured(player, side));
        Assert.False(Poured(player, side == "left" ? "right" : "left"));
        // Pinning the same spot a second time lifts that finger; the pin below puts it down again
        // for one more two-finger drag.
        player.Releases().Pins(OnTheBucket + new Vector2(30, 0));

        // Poured, it turns no more, and the win comes once.
        var bucket = player.Find("bucket");
        var angle = bucket.Angle;
        player.Pins(OnTheBucket + new Vector2(30, 0)).Presses(OnTheBucket).MovesBy(0, upwards, seconds: 0.6).Releases();
        Assert.Equal(angle, bucket.Angle);
        player.Wins();
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Pour);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Applause);
        Assert.Single(player.Phone.Heard, sound => sound == InterfaceSounds.Clap);
    }

    [Fact]
    public void HoldingTheLeftButtonThenCtrlAndADragTipItOverInOnePress()
    {
        // The press is not released after the 1.6 s that take the bucket, so the same finger goes
        // on to turn it once Ctrl adds the second.
        using var player = Player.AtLevel(160).Waits(1).Presses("bucket").Waits(1.6);
        player.Holding(DeskKey.Ctrl, () => player.MovesBy(0, -200, seconds: 2.2));
        Assert.True(Poured(player, "right"));
        player.Releases().Wins();
    }

    [Fact]
    public void ATurnThatTheLostFocusInterruptsLeavesNoFingerCountedOnTheBucket()
    {
        using var player = Taken();
        var bucket = player.Find("bucket");

        player.Holding(DeskKey.Ctrl, () => player.Presses(OnTheBucket).MovesBy(0, -30, seconds: 0.3));
        Assert.NotEqual(0, bucket.Angle);
        // The drag has not been released, so it is the lost focus that has to lift its fingers.
        player.LooksAway();
        // The bucket keeps the part of the turn it has made, so this angle, not zero, is what the
        // rocking must come back to.
        var angle = bucket.Angle;

        // The fingers are gone: a lone one now only rocks it.
        player.Presses(OnTheBucket).MovesBy(0, -150, seconds: 1).Releases().Waits(0.6);
        Assert.Equal(angle, bucket.Angle);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void TheWinStartsOnce()
    {
        using var player = Player.AtLevel(160).Waits(1).Presses("bucket").Waits(1.6);
        player.Holding(DeskKey.Ctrl, () => player.MovesBy(0, -200, seconds: 2.2)).Releases().Waits(3.5);
        // The wait has let the first win begin, so this direct call is a second one; a single
        // applause and a single clap show that it started nothing.
        DataManager.gm.leveObject!.Get<Level160Ctrl>().LevelSuccess();
        player.Wins();
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Applause);
        Assert.Single(player.Phone.Heard, sound => sound == InterfaceSounds.Clap);
    }
}
