/*
 * Plays level 74, a zoomable window whose close button comes into view only when it is zoomed out.
 * Scrolling with negative amounts zooms out and positive amounts zoom in, and the tests read the
 * scale and position of Panel_zoom after a wait that lets the zoom settle. The cow and the tree on
 * the panel are tried as well, and neither may complete the level.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class ClosedWindowTests
{
    [Fact]
    public void TheWheelZoomsAboutThePointerAndTheWindowStillCoversTheScreen()
    {
        using var player = Player.AtLevel(74);
        var panel = player.Find("Panel_zoom");
        var pointer = new Vector2(-60, -40);
        // The point of the panel beneath the pointer, in the panel's own units. With the panel at
        // (0, 0) and scale 2 it is (-30, -20); at scale 1.5 the panel must then stand at (-15,
        // -10) to keep that point under the pointer.
        var under = (pointer - panel.Position) / panel.Scale.X;

        player.Scrolls(pointer, -2).Waits(2);
        Assert.InRange(panel.Scale.X, 1.2f, 1.9f);
        Assert.Equal(pointer, panel.Position + under * panel.Scale.X, new PointComparer(1));

        // All the way out the window fits the screen, never smaller, and its close button is in view.
        player.Scrolls(pointer, -12).Waits(2);
        Assert.InRange(panel.Scale.X, 1.0001f, 1.02f);
        // How far the panel may be off centre before an edge shows: at scale 1.02 that is 7.2
        // across and 12.8 up or down.
        var slack = new Vector2(360, 640) * (panel.Scale.X - 1);
        Assert.True(Math.Abs(panel.Position.X) <= slack.X && Math.Abs(panel.Position.Y) <= slack.Y, $"{panel.Position} leaves a gap");
        Assert.True(player.CanSee("Panel_zoom/close"));

        player.Taps("Panel_zoom/close").Wins();
    }

    [Fact]
    public void SpreadingStopsAtTwiceTheSizeAndOneFingerNeverZooms()
    {
        using var player = Player.AtLevel(74);
        var panel = player.Find("Panel_zoom");

        player.Scrolls((0, 0), 10).Waits(2);
        Assert.Equal(2, panel.Scale.X);

        player.Presses((100, 100)).MovesBy(-200, -150, seconds: 0.5).Releases().Waits(1);
        Assert.Equal(2, panel.Scale.X);

        player.Scrolls((0, 0), -4).Waits(2).Scrolls((0, 0), 30).Waits(2);
        Assert.InRange(panel.Scale.X, 2, 2.05f);
    }

    [Fact]
    public void TheCowGoesAlongSlowlyWithinHerFieldAndJumpsBackWithACross()
    {
        using var player = Player.AtLevel(74).Scrolls((0, 0), -60).Waits(2);
        var cow = player.Find("cow");
        var home = cow.Position;

        player.Presses(cow).MovesBy(100, 0, seconds: 0.5);
        // The drag covers 100 but the cow only about a third of it.
        Assert.InRange(cow.Position.X - home.X, 30, 42);

        // Far beyond her field she stops at its edge.
        player.MovesBy(-900, 0, seconds: 1);
        Assert.InRange(cow.Position.X, -270, -200);

        player.Releases().SeesCross();
        Assert.Equal(home, cow.Position);
    }

    [Fact]
    public void TheTreeShakesUnderAFingerWithoutFailing()
    {
        using var player = Player.AtLevel(74).Waits(1);
        var buzzes = player.Phone.Vibrations.Count;

        player.Taps("tree").Waits(1);

        Assert.True(player.Phone.Vibrations.Count > buzzes);
    }

    sealed class PointComparer(float within) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= within;

        /// <summary>
        /// Points within the distance count as equal whatever their coordinates, so they must share
        /// one hash.
        /// </summary>
        public int GetHashCode(Vector2 point) => 0;
    }

    // The shake is the tree's motion, which moves its crown: a press and a rub only rustle it (the player fails on a script that throws).
    [Fact]
    public void ThePressedAndRubbedTreeOnlyRustles()
    {
        using var player = Player.AtLevel(74).Waits(1);

        player.Presses("tree").Waits(0.2).MovesBy(20, 0).MovesBy(-20, 0).Releases().Waits(1);
        Assert.True(player.CanSee("tree"));
        Assert.False(DataManager.isCompleted);
    }
}
