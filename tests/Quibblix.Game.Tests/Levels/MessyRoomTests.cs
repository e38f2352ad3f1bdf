/*
 * Plays level 159, where a couch is held and slid aside, a robot goes round swallowing junk, and
 * the end of its round wins. Uncovered does the couch step for the robot test, and OnTheWay plants
 * extra things beside real junk to find out which names the robot takes. The dustbin is tested by
 * itself.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L159;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class MessyRoomTests
{
    static Cleaner159 Robot(Player player) => player.Find("robot").Get<Cleaner159>();

    /// <summary>
    /// The 1.3 s hold frees the couch. The 220 is more than the 200 it may slide, so it ends
    /// against its left border.
    /// </summary>
    static Player Uncovered() => Player.AtLevel(159).Presses("couch").Waits(1.3).MovesBy(-220, 0).Releases().Waits(0.3);

    [Fact]
    public void TheCouchStaysWithACrossUntilHeldAndThenSlidesBetweenItsBordersAndStays()
    {
        using var player = Player.AtLevel(159);
        var couch = player.Find("couch");
        var home = couch.Position;

        player.Presses(couch).MovesBy(-200, 0).Releases().SeesCross();
        Assert.Equal(home.X, couch.Position.X);

        player.Presses(couch).Waits(1.3).MovesBy(-500, 0).Waits(0.1);
        Assert.Equal(home.X - 200, couch.Position.X);
        player.Releases().Waits(0.5).SeesNoCross();
        Assert.Equal(home.X - 200, couch.Position.X);

        // From 200 left of home, 700 would end 500 to the right, but the border stops it at 200.
        // There is no hold here, because the earlier one freed the couch for good.
        player.Presses(couch).MovesBy(700, 0).Releases().Waits(0.5);
        Assert.Equal(home.X + 200, couch.Position.X);
    }

    [Fact]
    public void TheRobotSwallowsOnlyJunkAndTheEndOfItsRoundWinsOnce()
    {
        using var player = Uncovered();
        var sighs = player.Phone.Heard.Count(sound => sound == Sounds.Man.Sigh);
        // Two more things on its way: one whose name begins with the word, and one whose name falls short of it.
        var (junky, lookalike) = (OnTheWay(player, "Junkyard dog", "Junk1"), OnTheWay(player, "Jun", "Junk3"));

        player.Taps("robot").Waits(MessyRoomClips.RouteSeconds + 1.8);
        Assert.True(DataManager.isCompleted);
        // The pattern fails on null as well as on an inactive node, so junk passes whether it was
        // removed or only switched off.
        Assert.DoesNotContain(Enumerable.Range(1, 5), i => player.Stage.FindNamed($"Junk{i}") is { Active: true });
        Assert.False(junky.IsLive);
        Assert.True(lookalike.IsLive);

        // The man stopped sighing once the robot was woken.
        Assert.Equal(sighs, player.Phone.Heard.Count(sound => sound == Sounds.Man.Sigh));

        // Runs the end of the round a second time by hand; the single cheer below shows that the
        // repeat changes nothing.
        Robot(player).AnimationEnd();
        player.Wins();
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Man.Cheer));
    }

    [Fact]
    public void TheDustbinOpensWhenLiftedAndFliesBackShutWithACross()
    {
        using var player = Player.AtLevel(159).Waits(1);
        var bin = player.Find("dustBin");
        var home = bin.StagePosition;
        // A rise of 10 is too little to open the lid; the 60 added next is enough.
        player.Presses(bin).MovesBy(40, 10).Waits(0.1);
        Assert.False(bin["open"].Visible);
        player.MovesBy(0, 60).Waits(0.3);
        Assert.True(bin["open"].Visible);
        player.Releases().SeesCross().Waits(0.4);
        Assert.Equal(home, bin.StagePosition);
        Assert.False(bin["open"].Visible);
    }

    /// <summary>
    /// Has to be called before the robot is tapped, while the junk whose place it copies is still
    /// there.
    /// </summary>
    static Node OnTheWay(Player player, string name, string beside)
    {
        var box = Collider.Box(40, 40);
        box.IsTrigger = true;
        var thing = new Node(name).With(box);
        player.Find("robot").Parent!.Add(thing);
        thing.StagePosition = player.Find(beside).StagePosition;
        return thing;
    }
}
