using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class StolenCandyTests
{
    [Fact]
    public void TheJarTakesNoTouchWhileSheSeesAndUncoveringShutsItAgain()
    {
        using var player = Player.AtLevel(133).Waits(1);
        var jar = player.Find("candy");
        var home = jar.StagePosition;

        // Open eyes: she sees the hand coming, and scolds.
        player.Drags("candy", to: (300, -100)).SeesCross().Waits(0.3);
        Assert.Equal(home, jar.StagePosition);

        // Covered and uncovered again: the jar is shut off as before, and nothing is won.
        player.Waits(2.6).Pins("eyes").Pins("eyes").Waits(2.2).Drags("candy", to: (300, -100)).SeesCross().Waits(0.5);
        Assert.Equal(home, jar.StagePosition);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void OnceRobbedSheCriesWhateverTheFingersDoAfter()
    {
        using var player = Player.AtLevel(133).Waits(1);
        player.Pins("eyes").Presses("candy").MovesBy(150, 60, seconds: 0.1).Releases();
        Assert.True(DataManager.isCompleted);

        // The covering finger lifts and the girl is touched: her ending is not swapped back for her watching or scolding.
        var refusals = player.Phone.Heard.Count(sound => sound == Sounds.Child.No);
        player.Pins("eyes").Waits(0.5);
        Assert.True(Shown("crying"));
        Assert.False(Shown("watching"));
        player.Waits(1.6).Taps("girl").SeesNoCross();
        Assert.Equal(refusals, player.Phone.Heard.Count(sound => sound == Sounds.Child.No));
        player.Wins();

        bool Shown(string video) => player.Stage.FindNamed(video)!.Get<AlphaVideoPlayer>()!.Shown;
    }
}
