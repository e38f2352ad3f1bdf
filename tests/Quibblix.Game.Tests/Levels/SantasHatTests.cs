using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L139;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class SantasHatTests
{
    static int Shakes() => DataManager.gm.leveObject!.Get<Level139Ctrl>().Count;

    [Fact]
    public void EachEntryOfTheLiftedHatIntoAStripCountsAndTheFourthDropsTheGift()
    {
        using var player = Player.AtLevel(139).Waits(1);
        var hat = player.Find("hat");
        var onHead = hat.StagePosition;

        // Straight up between the strips, then out into the left inner strip and back: the way out of it is not an entry.
        player.Presses("hat").MovesBy(0, 240).Waits(0.2);
        Assert.Equal(0, Shakes());
        player.MovesBy(-100, 0).Waits(0.1).MovesBy(100, 0).Waits(0.1);
        Assert.Equal(1, Shakes());

        // Let go, it drops back onto his head; the swish of it is heard the first time only.
        player.Releases().Waits(0.2);
        Assert.Equal(onHead, hat.StagePosition);
        player.Presses("hat").MovesBy(0, 240).Releases().Waits(0.2);
        Assert.Equal(onHead, hat.StagePosition);
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Swish));

        // Three more entries, into any strips, and the gift falls.
        player.Presses("hat").MovesBy(0, 240).MovesBy(130, 0).MovesBy(170, 0).Waits(0.1);
        Assert.Equal(3, Shakes());
        Assert.False(DataManager.isCompleted);
        player.MovesBy(-170, 0).Waits(0.1);
        Assert.True(DataManager.isCompleted);
        player.MovesBy(-200, 0).Releases().Wins();
        Assert.Equal(4, player.Phone.Heard.Count(sound => sound == Sounds.Jingle));
    }

    [Fact]
    public void AHatLetGoWithoutEnoughShakesShowsHowFarItGotAndSantaShakesHisHead()
    {
        using var player = Player.AtLevel(139).Waits(1);
        var hums = () => player.Phone.Heard.Count(sound => sound == Sounds.Elder.Hum);

        // Lifted a little and let go: nothing counted, and that is seen and heard.
        player.Presses("hat").MovesBy(0, 120).Waits(0.2).Releases().Waits(0.1);
        Assert.True(player.CanSee("progress"));
        Assert.Equal(1, hums());
        player.Waits(1.5);
        Assert.False(player.CanSee("progress"));

        // A shake fills a quarter of the ring at once.
        player.Presses("hat").MovesBy(0, 240).MovesBy(-100, 0).Waits(0.1);
        Assert.True(player.CanSee("progress"));
        player.Releases();
    }

    [Fact]
    public void HisFaceIsHisOwnAndTheHatAnswersATapOnHisHead()
    {
        using var player = Player.AtLevel(139).Waits(1);
        player.Taps((-10, -15)).Waits(0.2);
        Assert.Contains(Sounds.Elder.Hum, player.Phone.Heard);
        player.Taps("hat").Waits(0.2);
        Assert.Contains(Sounds.Rustle, player.Phone.Heard);
        Assert.Equal(0, Shakes());
    }

    [Fact]
    public void TheStripsWaitForTheFirstDragOfTheHat()
    {
        using var player = Player.AtLevel(139).Waits(1);
        var cap = player.Find("hat").Get<DragSantaCap>();
        Node[] strips = [cap.Collider1, cap.Collider2, cap.Collider3, cap.Collider4];
        Assert.All(strips, strip => Assert.False(strip.Active));
        player.Presses("hat").MovesBy(0, 200).Waits(0.2);
        Assert.All(strips, strip => Assert.True(strip.Active));
        player.Releases();
    }

    [Fact]
    public void TheCowsGiftOpensWhenLiftedHighAndFliesBackShutWithACross()
    {
        using var player = Player.AtLevel(139).Waits(1);
        var gift = player.Find("Gift");
        var (home, lid) = (gift.StagePosition, gift["lid"]);

        player.Presses("Gift").MovesTo((120, 60)).Waits(0.3);
        Assert.Equal(0, lid.Angle);
        player.MovesTo((120, 280)).Waits(0.3);
        Assert.Equal(300, (lid.Angle + 360) % 360, 0.5f);
        player.Releases().SeesCross().Waits(0.3);
        Assert.Equal(0, lid.Angle);
        Assert.True(Vector2.Distance(home, gift.StagePosition) < 1);
        Assert.False(DataManager.isCompleted);
    }
}
