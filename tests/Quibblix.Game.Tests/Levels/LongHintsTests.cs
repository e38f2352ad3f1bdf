using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

/// <summary>The levels whose last hint spells out several desk gestures: every hint must fit its panel in every language.</summary>
public sealed class LongHintsTests
{
    // One case a line, so that branches adding levels merge without a conflict.
    [Theory]
    [InlineData(77, 1)]
    [InlineData(82, 1)]
    [InlineData(94, 2)]
    [InlineData(99, 2)]
    [InlineData(130, 2)]
    [InlineData(134, 1)]
    [InlineData(136, 1)]
    [InlineData(140, 1)]
    [InlineData(142, 1)]
    [InlineData(144, 1)]
    [InlineData(146, 2)]
    [InlineData(147, 2)]
    [InlineData(153, 1)]
    [InlineData(154, 1)]
    [InlineData(158, 1)]
    [InlineData(164, 1)]
    [InlineData(165, 2)]
    [InlineData(169, 2)]
    [InlineData(175, 1)]
    [InlineData(176, 2)]
    [InlineData(195, 2)]
    [InlineData(55, 2)]
    [InlineData(157, 1)]
    [InlineData(197, 2)]
    [InlineData(200, 1)]
    [InlineData(190, 2)]
    [InlineData(159, 2)]
    [InlineData(178, 2)]
    [InlineData(179, 1)]
    [InlineData(156, 2)]
    [InlineData(194, 2)]
    [InlineData(138, 1)]
    [InlineData(141, 2)]
    [InlineData(160, 2)]
    [InlineData(150, 2)]
    public void EveryHintFitsItsPanelInEveryLanguage(int level, int hints)
    {
        using var player = Player.AtLevel(level);

        Assert.Empty(TextAudit.FaultsInEveryLanguage(player.Taps("HintButton").Sees("textHint").Waits(1).Stage));
        if (hints == 2)
            Assert.Empty(TextAudit.FaultsInEveryLanguage(player.Taps("Hint2").Waits(1).Stage));
    }
}
