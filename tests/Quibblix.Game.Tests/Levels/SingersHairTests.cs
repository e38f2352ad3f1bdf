/*
 * Types answers into the field of level 187 and checks which count as zero, and that the music is
 * silent during the level, after a restart and under the success panel, returning once the player
 * leaves.
 */
using Quibblix.Engine;
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class SingersHairTests
{
    static float MusicVolume => SoundManager.instance.audioSourceMusic1.Volume;

    [Fact]
    public void OnlyZeroIsAcceptedAndTheMusicStaysSilentUnderTheSuccessPanel()
    {
        using var player = Player.AtLevel(187);
        // Nothing typed, a letter O and a number too large for a 32-bit integer must each get a
        // cross, as must the decimal 0.0.
        foreach (var wrong in new[] { "", "1", "0.0", "O", "10000000000" })
            player.Taps("field").Types(wrong).Hits(EditKey.Enter).SeesCross();
        Assert.False(DataManager.isCompleted);

        // Spaces, a minus sign and a doubled zero still amount to zero.
        player.Taps("field").Types(" -00 ").Hits(EditKey.Enter);
        Assert.True(DataManager.isCompleted);

        player.Wins().Waits(1);
        Assert.Equal(0, MusicVolume);
    }

    // The rim of the box round the field took no touch at all.
    [Fact]
    public void ATouchOnTheRimOfTheBoxPutsTheCaretInTheField()
    {
        using var player = Player.AtLevel(187);
        player.Taps((105, -400)).Types("0").Hits(EditKey.Enter).SeesNoCross();
        Assert.True(DataManager.isCompleted);
    }

    [Fact]
    public void AZeroInThePlayersOwnDigitsIsRightToo()
    {
        using var player = Player.AtLevel(187);
        // This is the Arabic-Indic digit zero, a different character from ASCII 0.
        player.Taps("field").Types("٠").Hits(EditKey.Enter).SeesNoCross();
        Assert.True(DataManager.isCompleted);
    }

    [Fact]
    public void TheMusicStaysSilentAfterARestartAndReturnsOnLeaving()
    {
        using var player = Player.AtLevel(187);

        player.Restarts().Waits(0.5);
        Assert.Equal(0, MusicVolume);

        player.Taps("BackButton").Waits(2);
        Assert.Equal(SoundManager.MusicVolume, MusicVolume);
    }
}
