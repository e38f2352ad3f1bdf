/*
 * Covers level 149, where shaking the phone raises a wind that buries letters in the sand. The S
 * key gives the shake and completes the level at once, after which the wind and the fading letters
 * play out before the win shows. Rubbing with a finger only makes a sound.
 */
using Quibblix.Desktop;
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L149;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class WindySandTests
{
    static Level149Ctrl Level() => DataManager.gm.leveObject!.Get<Level149Ctrl>();

    [Fact]
    public void TheShakeKeyBringsTheWindAndTheLettersGoUnderTheSand()
    {
        using var player = Player.AtLevel(149).Waits(1);
        var words = player.Find("words");

        player.Hits(DeskKey.S);

        Assert.True(DataManager.isCompleted);
        Assert.True(player.CanSee("wind"));
        Assert.Contains(Sounds.Wind, player.Phone.Heard);
        player.Waits(4);
        // Four seconds in, the letters are partly faded, and at 5.6 seconds they are gone to three
        // decimals, so letters that vanished at a stroke would fail here.
        Assert.InRange(words.Alpha, 0.01f, 0.99f);
        player.Waits(1.6);
        Assert.Equal(0, words.Alpha, 3);
        player.Wins();
    }

    [Fact]
    public void ASecondWinningShakeStartsNothingMore()
    {
        using var player = Player.AtLevel(149).Waits(1).Hits(DeskKey.S).Waits(1.5);

        // The shake the player gives again, and the win called once more, as a second trigger would.
        player.Hits(DeskKey.S);
        Level().Complete();
        player.Waits(8);

        // Both sounds are counted over the whole run, so an ending that ran again would show as a
        // second gasp or clap.
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Child.Gasp));
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == InterfaceSounds.Clap));
    }

    [Fact]
    public void AFingerOnlyScuffsTheLetters()
    {
        using var player = Player.AtLevel(149).Waits(1);
        // Sounds heard up to here are skipped in the last check, so the rubs counted there come
        // from the strokes below.
        var heard = player.Phone.Heard.Count;

        player.Presses("words").Rubs(200, 0, strokes: 8).Releases().Waits(1);

        Assert.Equal(1, player.Find("words").Alpha);
        Assert.Equal(0, Level().ShakeCount);
        Assert.False(DataManager.isCompleted);
        Assert.Equal(0, player.Crosses);
        Assert.True(player.Phone.Heard.Skip(heard).Count(sound => sound == Sounds.Rub) >= 3, "Rubbing the letters made no sound.");
    }
}
