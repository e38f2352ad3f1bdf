/*
 * Plays level 163, where the sun must be held before it can be carried down to bring on night, and
 * two taps on the saucer then win. Each test drives its own Player and reads the outcome from the
 * level's script, the sounds heard and the static DataManager.isCompleted.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L163;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class AlienAmongUsTests
{
    /// <summary>
    /// Where the sun is let go for night. The drags without a hold end here too, so only the
    /// missing hold can account for their failure.
    /// </summary>
    static readonly Vector2 Sea = new(190, -40);

    /// <summary>
    /// Looked up at each call, so that after RestartLevel the tests read the level then loaded.
    /// </summary>
    static Level163Ctrl Level() => DataManager.gm.leveObject!.Get<Level163Ctrl>();

    static Player AtNight() => Player.AtLevel(163).Waits(0.5)
        .Presses("sun").Waits(1.2).MovesTo((190, 120)).MovesTo(Sea).Releases().Waits(1.5);

    [Fact]
    public void TheSunMovesOnlyAfterAHoldAndEachNewPressMustHoldAgain()
    {
        using var player = Player.AtLevel(163).Waits(0.5);
        var sun = player.Find("sun");
        var home = sun.StagePosition;

        player.Drags("sun", to: Sea).SeesCross().Waits(0.5);
        Assert.Equal(home, sun.StagePosition);
        Assert.False(Level().IsNight);

        // A hold that ends in a plain release frees nothing for the next press.
        player.Holds("sun", 1.2).Waits(0.3).Drags("sun", to: Sea).SeesCross().Waits(0.5);
        Assert.Equal(home, sun.StagePosition);

        // Held and carried about the sky, it flies back to where the drag began.
        player.Presses("sun").Waits(1.2).MovesTo((-100, 150)).Releases().SeesCross().Waits(1);
        Assert.Equal(home, sun.StagePosition);
        Assert.False(Level().IsNight);
    }

    [Fact]
    public void BeforeNightTheSaucerHidesBehindTheCloudAndTwoTapsOnItWinOnce()
    {
        using var player = Player.AtLevel(163).Waits(0.5);
        player.DoubleClicks("cloud").Waits(2);
        Assert.False(DataManager.isCompleted);

        player.Waits(0.1);
        AtNightFrom(player).DoubleClicks("space ship").Waits(0.5);
        Assert.True(Level().IsAnswered);

        // Presses the saucer once more after the answer is in; the counts of one below show that
        // the ending does not run twice.
        Level().SpaceShipPress();
        player.Wins().Waits(3);
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Child.Gasp));
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == InterfaceSounds.Clap));
    }

    [Fact]
    public void ALevelLeftBeforeItsEndCompletesNothingAndTheHumStaysBehind()
    {
        using var player = AtNight().DoubleClicks("space ship").Waits(1.5);
        Assert.Contains(Sounds.Space, player.Phone.Heard);

        // The level goes while its ending is still to come, as a load does.
        DataManager.isCompleted = false;
        DataManager.gm.RestartLevel();
        player.SeesLevel();
        // Marks the sounds heard up to now: the hum did play before the restart, and only what
        // follows is searched for it.
        var heard = player.Phone.Heard.Count;

        // Leaves time for any ending still pending from the level that was left to show itself.
        player.Waits(8);
        Assert.False(player.SeesSuccessPanel);
        Assert.DoesNotContain(InterfaceSounds.Clap, player.Phone.Heard);
        Assert.DoesNotContain(Sounds.Space, player.Phone.Heard.Skip(heard));
        Assert.False(Level().IsNight);
        Assert.False(DataManager.isCompleted);
    }

    static Player AtNightFrom(Player player) =>
        player.Presses("sun").Waits(1.2).MovesTo((190, 120)).MovesTo(Sea).Releases().Waits(1.5);
}
