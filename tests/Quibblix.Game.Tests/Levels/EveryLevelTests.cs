/*
 * Runs the same checks on every number in the level catalogue: the scripted win, forty idle
 * seconds, a restart, the texts and pictures, and the reactions to touch. PlayScript supplies what
 * differs between levels, namely the wrong try, the solution and whether waiting alone wins, so
 * the tests hold no special cases.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

/// <summary>What holds for all levels. A new level is covered as soon as it exists.</summary>
public sealed class EveryLevelTests
{
    /// <summary>
    /// Each number becomes a test case of its own, so a failure names its level.
    /// </summary>
    public static TheoryData<int> Levels => [.. LevelCatalog.Numbers];

    [Theory, MemberData(nameof(Levels))]
    public void IsWonAfterItsWrongTryAndCompletesOnce(int level)
    {
        using var player = Player.AtLevel(level);
        var coins = DataManager.coinsInHand;
        // Coins and applause are noted before play and compared as differences: one more clap and
        // 50 more coins, whatever the starting values were.
        var applause = player.Phone.Heard.Count(sound => sound == InterfaceSounds.Clap);

        PlayScript.For(level).Play(player);
        player.Waits(4);

        Assert.Equal(applause + 1, player.Phone.Heard.Count(sound => sound == InterfaceSounds.Clap));
        Assert.Equal(coins + 50, DataManager.coinsInHand);
        Assert.Equal(Saves.PositionOf(level), DataManager.levelNumber);
    }

    [Theory, MemberData(nameof(Levels))]
    public void IsNotWonWhenLeftAlone(int level)
    {
        using var player = Player.AtLevel(level);
        var won = false;
        // Looks after each step and keeps the answer, so a panel that appears and goes again
        // within the forty seconds still counts.
        player.Stepped += () => won |= player.SeesSuccessPanel;

        player.Waits(40);

        Assert.Equal(PlayScript.For(level).WaitingWins, won);
    }

    [Theory, MemberData(nameof(Levels))]
    public void CanBeWonAfterARestartInMidPlay(int level)
    {
        using var player = Player.AtLevel(level, seed: 2);
        var script = PlayScript.For(level);

        script.TryWrong(player);
        // The solution is played on what Restarts returns, after the wrong try has disturbed the
        // level.
        script.Solve(player.Restarts());

        player.Wins();
    }

    [Theory, MemberData(nameof(Levels))]
    public void HasItsTextsAndPicturesInEveryLanguage(int level)
    {
        using var player = Player.AtLevel(level);
        var scene = LevelCatalog.Find(level)!;
        // Hint keys are counted from zero: level 55 asks for 54, while its message key keeps the
        // 55.
        var hints = DataManager.WordHintKeys(level - 1).ToList();
        string[] keys = [$"txtMsg{level}Msg", .. hints];

        Assert.All(keys, key => Assert.Contains(key, Language.English.Texts));
        // A level has either word hints or a hint picture; both together fail here just as neither
        // does.
        Assert.Equal(hints.Count == 0, scene.HintPicture() is not null);
        Assert.NotEmpty(scene.Solved().Children);
        Assert.Empty(TextAudit.FaultsInEveryLanguage(player.Stage));
    }

    [Theory, MemberData(nameof(Levels))]
    public void AnswersEveryThingAPlayerWouldTry(int level)
    {
        // The whole list, not the first few, so that one run names every thing that still needs a reaction.
        var silent = Silence.SilentThings(level);
        Assert.True(silent.Count == 0, $"Silent: {string.Join("; ", silent)}");
    }
}
