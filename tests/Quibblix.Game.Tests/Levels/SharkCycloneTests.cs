using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class SharkCycloneTests
{
    // The middle of the shark's loop, and how far round it the finger goes.
    const float X = 70, Y = -120, Across = 190, Deep = 150;

    /// <summary>Round the shark in one drag, an eighth of the way at each step, taking so long over each.</summary>
    static Player Circles(Player player, int eighths, double seconds)
    {
        player.Presses((X, Y - Deep));
        for (var step = 1; step <= eighths; step++)
        {
            var turn = -Math.PI / 2 + step * Math.PI / 4;
            player.MovesTo(((float)(X + Across * Math.Cos(turn)), (float)(Y + Deep * Math.Sin(turn))), seconds: seconds);
        }
        return player.Releases();
    }

    static bool SharkStruck(Player player) => player.Phone.Heard.Contains(Sounds.Child.Scream);

    // A slow stirrer keeps a finger on the screen all along, past the first ten seconds: the shark waits, and the whirl comes all the same.
    [Fact]
    public void AFingerStillStirringAfterTenSecondsKeepsTheSharkOffAndWins()
    {
        using var player = Player.AtLevel(144);
        Circles(player.Waits(0.5), eighths: 9, seconds: 1.4);
        Assert.False(SharkStruck(player), "The shark struck while the finger was stirring.");
        player.Wins(within: 4);
    }

    [Fact]
    public void TheWinningStirEndsWithoutACross()
    {
        using var player = Player.AtLevel(144);
        Circles(player.Waits(0.5), eighths: 12, seconds: 0.2).Waits(0.5);
        Assert.Equal(0, player.Crosses);
        player.Wins(within: 4);
    }

    // A hint that was paid for can be read at leisure.
    [Fact]
    public void TheSharkWaitsWhileTheHintIsRead()
    {
        using var player = Player.AtLevel(144);
        player.Waits(0.5).Taps("HintButton").Sees("PanelHint").Waits(22);
        Assert.True(player.CanSee("PanelHint"), "The shark struck and the level started again under the hint.");
    }

    // The level once reloaded behind the loading panel with nothing before it to say why.
    [Fact]
    public void LeftAloneARingOverTheSharkRunsOutItStrikesAndTheBoyTreadsWaterAgainWithoutAReload()
    {
        using var player = Player.AtLevel(144);
        var level = DataManager.gm.leveObject;
        Assert.False(player.CanSee("progress"));
        player.Waits(6);
        Assert.True(player.CanSee("progress"));
        player.Waits(2);
        Assert.False(SharkStruck(player));
        player.Waits(2.5);
        Assert.True(SharkStruck(player));
        Assert.False(player.CanSee("progress"));

        player.Waits(5);
        Assert.Same(level, DataManager.gm.leveObject);
        Assert.False(DataManager.gm.loadingPanel.Active);
        Circles(player, eighths: 12, seconds: 0.2).Wins(within: 4);
    }

    [Fact]
    public void ATouchTakesTheRingAway()
    {
        using var player = Player.AtLevel(144);
        player.Waits(7);
        Assert.True(player.CanSee("progress"));
        player.Taps("beach ball").Waits(0.2);
        Assert.False(player.CanSee("progress"));
    }

    // However often the net is torn, the sea goes on at one pace.
    [Fact]
    public void NetAfterNetTheSeaIsHeardNoMoreOften()
    {
        using var player = Player.AtLevel(144);
        for (var net = 0; net < 3; net++)
            player.Waits(0.5).Drags("fishing net", to: (X, Y)).SeesCross().Waits(3.5);

        // Taps on the ball keep the shark off meanwhile.
        var before = Waves(player);
        for (var tap = 0; tap < 4; tap++)
            player.Taps("beach ball").Waits(Sounds.Sea.Length / 2);
        Assert.InRange(Waves(player) - before, 1, 3);
        Assert.False(SharkStruck(player));

        static int Waves(Player player) => player.Phone.Heard.Count(sound => sound == Sounds.Sea);
    }
}
