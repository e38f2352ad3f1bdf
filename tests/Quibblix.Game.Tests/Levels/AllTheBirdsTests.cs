/*
 * Plays level 157, where eight birds must be tapped on a picture that slides sideways once the sky
 * has been held. The tests cover the hold and its ring, the ends of the slide, the counting of
 * birds and the shaking of the tree. A hold of 1.2 seconds frees the picture, which then travels
 * between X 233 and -182.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class AllTheBirdsTests
{
    const string Picture = "picture";

    /// <summary>Open sky above the tree, clear of the birds.</summary>
    static readonly (double, double) Sky = (250, 345);

    // The hold that frees the picture once showed nothing while it went on.
    [Fact]
    public void ARingFillsWhileTheSkyIsHeldAndGoesOnceThePictureIsFree()
    {
        using var player = Player.AtLevel(157).Waits(1);
        player.Presses(Sky).Waits(0.5);
        Assert.True(player.CanSee("progress"));
        player.Waits(0.7);
        Assert.False(player.CanSee("progress"));
        player.Releases();
    }

    [Fact]
    public void ThePictureSlidesOnlyOnceHeldAndOnlySidewaysBetweenItsEnds()
    {
        using var player = Player.AtLevel(157).Waits(1);
        var picture = player.Find(Picture);

        player.Presses(Sky).MovesBy(-300, -100).Releases();
        Assert.Equal(233, picture.X);

        // From 233 the drag asks for -367 but stops at the end, -182, and the 150 downwards is
        // ignored.
        player.Presses(Sky).Waits(1.2).MovesBy(-600, -150).Releases();
        Assert.Equal((-182f, 0f), (picture.X, picture.Y));

        // Once held, it slides on a plain drag for the rest of the level.
        player.Presses((-300, 345)).MovesBy(600, 0).Releases();
        Assert.Equal(233, picture.X);
    }

    [Fact]
    public void TheStarsNotTheTapsCountAndAllEightWinOnce()
    {
        using var player = Player.AtLevel(157).Waits(1);
        // Birds 1 and 5 are tapped twice, so seven taps find only five birds.
        foreach (var bird in (int[])[1, 1, 2, 3, 4, 5, 5])
            player.Taps($"bird {bird}");
        player.Waits(4);
        Assert.False(DataManager.isCompleted);

        // The whole way is 415, so a drag of 420 surely reaches the far end before the last three
        // are tapped.
        player.Presses(Sky).Waits(1.2).MovesBy(-420, 0).Releases();
        foreach (var bird in (int[])[6, 7, 8])
            player.Taps($"bird {bird}");
        player.Wins();
        Assert.Single(player.Phone.Heard, sound => sound == InterfaceSounds.Clap);
    }

    [Fact]
    public void ShakingTheTreeBuzzesAtEveryStepAndFindsNoBird()
    {
        using var player = Player.AtLevel(157).Waits(1);
        var buzzes = player.Phone.Vibrations.Count;

        player.Presses("tree/trunk").MovesBy(40, 0).MovesBy(-40, 0).Releases().Waits(2);

        // The press and the two moves must each add a buzz, counted from those felt before.
        Assert.True(player.Phone.Vibrations.Count >= buzzes + 3);
        Assert.Equal(233, player.Find(Picture).X);
        Assert.All(Enumerable.Range(1, 8), bird => Assert.False(player.Find(Picture)[$"bird {bird}/mark"].IsLive));
    }
}
