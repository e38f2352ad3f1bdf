using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L193;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class BuriedLetterboxTests
{
    static Level193Ctrl Level => DataManager.gm.leveObject!.Find<Level193Ctrl>()!;

    // Quick strokes of the held shovel across the heap's middle, each a twentieth of a second: a mouse that samples its way
    // straight over the heap in a step or two.
    static Player Strokes(Player player, int strokes)
    {
        for (var stroke = 0; stroke < strokes; stroke++)
            player.MovesTo(stroke % 2 == 0 ? (40, -300) : (-300, -300), seconds: 0.05);
        return player;
    }

    [Fact]
    public void QuickPassesCountEachOneAndTheFifthInOneTouchBreaksTheHeapAtOnce()
    {
        using var player = Player.AtLevel(193).Waits(1);
        player.Presses("Shovel").MovesTo((-300, -300), seconds: 0.1);
        var before = Level.ShovelCount;

        Strokes(player, 4);
        Assert.Equal(before + 4, Level.ShovelCount);
        Strokes(player, Level193Ctrl.PassesToBreak - Level.ShovelCount);
        Assert.True(Level.IsIceBroken);

        // That release lays the shovel by without a cross, and it cannot be taken again.
        player.Releases().Waits(1);
        Assert.Equal(0, player.Crosses);
        Assert.False(player.Find("Shovel").TakesHits);
    }

    [Fact]
    public void FourPassesALiftAndFourMoreBreakNothingAndTheLetterboxStaysPutTillThen()
    {
        using var player = Player.AtLevel(193).Waits(1);
        var letterbox = player.Find("DragLetterBox");
        var home = letterbox.StagePosition;

        Strokes(player.Presses("Shovel").MovesTo((-300, -300), seconds: 0.1), 3).Releases().SeesCross();
        Assert.Equal(0, Level.ShovelCount);
        Strokes(player.Waits(1).Presses("Shovel").MovesTo((-300, -300), seconds: 0.1), 3).Releases().SeesCross().Waits(1);
        Assert.False(Level.IsIceBroken);

        // Under the snow the letterbox cannot be taken.
        player.Presses(home).MovesTo("boy").Releases().Waits(1);
        Assert.Equal(home, letterbox.StagePosition);
        Assert.False(player.SeesSuccessPanel);
    }

    [Fact]
    public void TheLetterboxBroughtToTheBoyOpensOnceEvenIfItIsBroughtAgain()
    {
        using var player = Player.AtLevel(193).Waits(1);
        Strokes(player.Presses("Shovel").MovesTo((-300, -300), seconds: 0.1), 6).Releases().Waits(1);

        player.Drags("DragLetterBox", to: "boy").Waits(0.5).Drags("DragLetterBox", to: "boy").Drags("DragLetterBox", to: "boy");
        Assert.Equal(BuriedLetterboxClips.AtHisFeet, player.Find("DragLetterBox").StagePosition);
        player.Wins();
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Magic);
        Assert.Single(player.Phone.Heard, sound => sound == InterfaceSounds.Clap);
        Assert.Equal(0, player.Crosses);
    }
}
