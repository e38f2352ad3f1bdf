/*
 * Plays level 127, where a camera symbol held until it is loose and pulled off its sign turns into
 * a camera, and a tap on that camera wins. The tests take the wrong ways first (taps, a pull made
 * too early), then the exact distance at which the symbol turns, a second shot, and what one
 * finger can do to the portraits. Each starts a fresh player and waits 1.5 s before the first
 * touch.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class PosingPortraitTests
{
    [Fact]
    public void TappingTheSymbolOrThePortraitsWinsNothing()
    {
        using var player = Player.AtLevel(127).Waits(1.5);

        player.Taps("camera symbol").Taps("sitter").Taps("gentleman portrait").Taps("king portrait").Waits(4);

        Assert.False(player.CanSee("camera"));
        Assert.True(player.CanSee("camera symbol"));
        Assert.False(player.SeesSuccessPanel);
    }

    [Fact]
    public void APullBeforeTheSymbolIsLooseLeavesItOnTheSignAndEndsInACross()
    {
        using var player = Player.AtLevel(127).Waits(1.5);
        var symbol = player.Find("camera symbol");
        var onTheSign = symbol.StagePosition;

        player.Presses(symbol).MovesBy(120, 40);
        Assert.Equal(onTheSign, symbol.StagePosition);

        player.Releases().SeesCross().Waits(0.5);
        // Place and scale are compared together: on the sign the symbol stands at a quarter of its
        // size, and it must be back at that after the cross.
        Assert.Equal((onTheSign, 0.25f), (symbol.StagePosition, symbol.Scale.X));
        Assert.False(player.CanSee("camera"));
    }

    [Fact]
    public void HeldLooseTheSymbolGrowsAndTurnsOnlyOnceItIsPulledPastTheEdgeOfTheSign()
    {
        using var player = Player.AtLevel(127).Waits(1.5);
        var symbol = player.Find("camera symbol");

        // The sign stands a little smaller than life, so 20 units on the screen are 23 of its own.
        player.Presses(symbol).Waits(1.2).MovesBy(20, 0);
        Assert.Equal((1f, false), (symbol.Scale.X, player.CanSee("camera")));

        // Six more make 26 on the screen, about 30 of the sign's own units, so the edge is crossed
        // somewhere between 23 and 30.
        player.MovesBy(6, 0);
        Assert.True(player.CanSee("camera"), "The symbol did not turn while the button was still down.");
        // The symbol is switched off as the camera appears, so the two are not both on the stage.
        Assert.False(symbol.Active);

        player.Releases().SeesNoCross().Taps("camera").Wins();
    }

    [Fact]
    public void ASecondShotGoesOffTooButTheLevelEndsOnce()
    {
        using var player = Player.AtLevel(127).Waits(1.5);
        player.Presses("camera symbol").Waits(1.2).MovesBy(60, 60).Releases();

        // The second tap comes half a second after the first, and the three seconds after the win
        // leave time for a second clap to be heard if the level ended twice.
        player.Taps("camera").Waits(0.5).Taps("camera").Wins().Waits(3);

        Assert.Equal(2, player.Phone.Heard.Count(sound => sound == Sounds.Camera));
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == InterfaceSounds.Clap));
    }

    [Fact]
    public void WithOneFingerTheFramesStayPutAndTheGalleryKeepsItsSize()
    {
        using var player = Player.AtLevel(127).Waits(1.5);
        var king = player.Find("king portrait");
        var place = king.StagePosition;

        // A drag alone is counted and puts the frame back; beside a pinned finger it is not even heard.
        player.Drags(king, to: (100, 100)).Pins("gentleman portrait").Drags(king, to: (100, 100)).Scrolls("king portrait", 3).Waits(1.5);

        Assert.Equal(place, king.StagePosition);
        Assert.Equal(1, player.Find("Panel_zoom").Scale.X);
        // The sum runs over every HeldHalf on the stage, so a drag credited to another frame would
        // show up too.
        Assert.Equal(1, player.Stage.FindAll<HeldHalf>().Sum(half => half.Drags));
    }
}
