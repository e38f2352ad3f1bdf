/*
 * Checks when the scene of level 70 may be scrolled, how far it goes, and what the gap accepts.
 * Scroll holds a point of the sky and then drags, because a drag without the hold leaves the panel
 * still. A walk or the first hint has to come before it, so most tests start with a tap on the
 * right button. Positions are compared with the limits in ScrolledBridgeClips.
 */
using Quibblix.Levels.L070;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class ScrolledBridgeTests
{
    [Fact]
    public void OnceSheHasWalkedTheSceneScrollsAfterAHold()
    {
        using var player = Player.AtLevel(70);
        var panel = player.Find("panel");

        // She has walked by now, so only the missing hold keeps the panel where it is.
        player.Taps("right").Presses(Sky).MovesBy(300, 0, seconds: 0.2).Releases();
        Assert.Equal(ScrolledBridgeClips.AtTheGorge, panel.X);

        // She is part of the scene, and goes with it.
        var woman = player.Find("woman").StagePosition.X;
        Scroll(player, 300);
        Assert.Equal(ScrolledBridgeClips.AtTheGorge + 300, panel.X, 1);
        Assert.Equal(woman + 300, player.Find("woman").StagePosition.X, 1);
    }

    [Fact]
    public void TheFirstHintLetsTheSceneScrollWithoutAWalk()
    {
        using var player = Player.AtLevel(70);

        player.Taps("HintButton").Taps("Hint1").Sees("textHint").Taps("PanelHint/Close").Waits(1);
        Scroll(player, 300);

        Assert.Equal(ScrolledBridgeClips.AtTheGorge + 300, player.Find("panel").X, 1);
    }

    [Fact]
    public void AWalkLetsTheSceneScrollAfterARestartButNotInANewGame()
    {
        // The block disposes of the first player before the second starts, so the two games do not
        // overlap.
        using (var player = Player.AtLevel(70))
        {
            player.Taps("right").Restarts();
            Scroll(player, 300);
            Assert.Equal(ScrolledBridgeClips.AtTheGorge + 300, player.Find("panel").X, 1);
        }

        using var next = Player.AtLevel(70);
        // The same scroll that moved the panel by 300 after the restart must do nothing here,
        // since no walk or hint came first in this game.
        Scroll(next, 300);
        Assert.Equal(ScrolledBridgeClips.AtTheGorge, next.Find("panel").X);
    }

    [Fact]
    public void TheSceneScrollsNoFurtherThanTheMeadowsEndAndTheGorge()
    {
        using var player = Player.AtLevel(70).Taps("right");
        var panel = player.Find("panel");

        // Six drags ask for 2700 units in all. The exact comparison, with no tolerance, shows that
        // the panel stops on the limit itself.
        for (var i = 0; i < 6; i++)
            Scroll(player, 450);
        Assert.Equal(ScrolledBridgeClips.AtTheMeadow, panel.X);

        for (var i = 0; i < 6; i++)
            Scroll(player, -450);
        Assert.Equal(ScrolledBridgeClips.AtTheGorge, panel.X);
    }

    [Fact]
    public void ThePieceCarriedHighOverTheGapDropsIntoPlaceAndThenTheSceneStaysAndTheGapHoldsHer()
    {
        using var player = Player.AtLevel(70).Taps("right");
        var panel = player.Find("panel");
        Scroll(player, 300);
        Scroll(player, 400);
        Scroll(player, 400);

        // Well above the slot: the zone around the gap takes it.
        player.Presses("Bridgeimg").MovesBy(0, 300).MovesBy(330, 0, seconds: 1).Waits(0.3);
        // The finger is still down: the piece is fixed before any release, and the panel is back
        // at the gorge.
        Assert.True(Slot(player).SlotFixed);
        Assert.Equal(ScrolledBridgeClips.AtTheGorge, panel.X);
        Assert.False(player.CanSee("gap"));

        player.Releases();
        // A walk had allowed scrolling, so it is the fixed piece that now keeps the panel still.
        Scroll(player, 300);
        Assert.Equal(ScrolledBridgeClips.AtTheGorge, panel.X);

        // The button is held, not tapped, to keep her walking long enough to cross.
        player.Presses("right").Waits(3.5).Releases().Wins();
    }

    [Fact]
    public void AnythingButThePieceDroppedOnTheGapJumpsBackWithACross()
    {
        using var player = Player.AtLevel(70);
        var rock = player.Find("rock");
        var place = rock.Position;

        player.Drags("rock", to: "slot").SeesCross();

        Assert.Equal(place, rock.Position);
        Assert.False(Slot(player).SlotFixed);
        Assert.True(player.CanSee("gap"));
    }

    /// <summary>A point of the sky, over nothing but the scene.</summary>
    static readonly Vector2 Sky = new(0, 250);

    static BridgeDropscr Slot(Player player) => player.Find("slot").Get<BridgeDropscr>();

    /// <summary>Holds the scene, then drags it sideways.</summary>
    static void Scroll(Player player, float by) => player.Presses(Sky).Waits(0.7).MovesBy(by, 0).Releases();
}
