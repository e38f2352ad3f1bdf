using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L188;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class SnakeStickTests
{
    static Level188Ctrl Level() => DataManager.gm.leveObject!.Get<Level188Ctrl>();

    [Fact]
    public void TheStickComesLooseOnlyAfterAHoldAndTheMouthTakesItOnlyWhileTheSnakeSways()
    {
        using var player = Player.AtLevel(188);
        var stick = player.Find("stick");
        var home = stick.StagePosition;

        // Snatched, it stays on the rocks, and the release still tells the player no.
        player.Presses(stick).MovesTo("DropSlot").Waits(0.1);
        Assert.Equal(home, stick.StagePosition);
        player.Releases().SeesCross();

        // Held, it comes loose and follows; let go beside the snake, it goes back to the rocks with a cross.
        player.Presses(stick).Waits(1.2).MovesBy(-60, 140).Waits(0.1);
        Assert.Equal(home + new Vector2(-60, 140), stick.StagePosition);
        player.Releases().SeesCross();
        Assert.Equal(home, stick.StagePosition);

        // In the strike the mouth is shut to it: the stick comes back with a cross, and the snake sways again.
        player.WaitsUntil(() => Level().AnsVideo1.Shown, "the strike");
        player.Presses(stick).MovesTo(SnakeStickClips.Mouth).Releases().SeesCross();
        Assert.False(DataManager.isCompleted);
        player.WaitsUntil(() => Level().Video2.Shown, "the snake to sway again");

        // Once loose it needs no second hold: the next time it goes into the mouth, and the snake is propped open.
        var crosses = player.Crosses;
        player.Presses(stick).MovesTo("DropSlot").Waits(0.1);
        Assert.True(DataManager.isCompleted);
        Assert.Equal(0, stick.Alpha);
        player.Releases().Wins();
        Assert.Equal(crosses, player.Crosses);
    }

    [Fact]
    public void TheStrikeThatWasComingIsCalledOffByTheWinAndTheWinStartsOnce()
    {
        using var player = Player.AtLevel(188);
        var level = Level();
        player.Presses("stick").Waits(1.2).MovesTo("DropSlot").Releases();
        Assert.True(level.StickInMouth);
        var (crosses, strikes) = (player.Crosses, player.Phone.Heard.Count(sound => sound == Sounds.Whoosh));

        // A second stick in the mouth changes nothing.
        level.Complete();

        // Until the panel, past the moment the strike was due: no strike, no cross, one answer.
        var struck = false;
        player.Stepped += () => struck |= level.AnsVideo1.Shown;
        player.Wins();
        Assert.False(struck);
        Assert.Equal(crosses, player.Crosses);
        Assert.Equal(strikes, player.Phone.Heard.Count(sound => sound == Sounds.Whoosh));
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.TaDa));
    }
}
