/*
 * Plays level 43, where a bucket is filled at a tap and then brought to the painted egg. The egg
 * must be dragged aside before the bucket can be filled, and the side on which the bucket meets
 * the egg decides which way it tips.
 */
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class PaintedEggTests
{
    public static TheoryData<(double, double)[], float> Sides => new()
    {
        { [(-60, -230)], -60 },

        // Round under the egg, so as to meet its right side first.
        { [(-100, -520), (130, -520), (130, -230)], 60 },
    };

    [Theory, MemberData(nameof(Sides))]
    public void TheFilledBucketPoursOnTheSideOfTheEggItTouches((double, double)[] path, float tilt)
    {
        using var player = Player.AtLevel(43);

        // The finished egg stands in front of the tap.
        player.Waits(1).Drags("EmptyBucket", to: (-207, -330)).SeesCross();

        player.Drags("painted egg", to: (-190, -100)).Drags("EmptyBucket", to: (-207, -330)).Waits(1.5).Presses("FilledBucket");
        foreach (var point in path)
            player.MovesTo(point);
        player.Waits(1.5);

        // IEEERemainder folds the angle into -180 to 180, so a bucket standing at 300 degrees
        // counts as -60.
        Assert.Equal(tilt, MathF.IEEERemainder(player.Find("FilledBucket").Angle, 360), 0.5f);
        player.Releases().Wins();
    }

    [Fact]
    public void TheFinishedEggStaysInItsCornerOfTheYard()
    {
        using var player = Player.AtLevel(43);

        var egg = player.Drags("painted egg", to: (300, 300)).Find("painted egg");
        // Pulled far up and right, the egg stops near (-164, -101); pulled far down and left, at
        // (-304, -400).
        Assert.InRange(egg.StagePosition.X, -165, -163);
        Assert.InRange(egg.StagePosition.Y, -102, -100);

        player.Drags("painted egg", to: (-360, -600));
        Assert.Equal(new Vector2(-304, -400), egg.StagePosition);
    }
}
