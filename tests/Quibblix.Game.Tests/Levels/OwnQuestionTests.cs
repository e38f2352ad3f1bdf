/*
 * Covers the levels that show a question of their own instead of the game's. One test solves each
 * of them in every language with its play script, after checking that the game's label is empty
 * and the level's carries the text. The others try a word that is typed into and a word that is
 * dragged.
 */
using Quibblix.Levels.Kit;
using Quibblix.Engine;
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class OwnQuestionTests
{
    /// <summary>
    /// Taken from the catalogue, so a level newly marked there is tested with no change here.
    /// </summary>
    public static TheoryData<int> Levels => [.. LevelCatalog.Numbers.Where(level => LevelCatalog.Find(level)!.BringsOwnQuestion)];

    [Theory, MemberData(nameof(Levels))]
    public void IsTheOnlyQuestionAndCanBeSolvedInEveryLanguage(int level)
    {
        foreach (var language in Language.All)
        {
            using var player = Player.AtLevel(level, language.Number);

            Assert.Equal("", player.Find("txtQestion").Get<Label>().Text);
            Assert.Equal(language[$"Question{level}"], player.Find("topArea/AllText").Get<Label>().Text);
            PlayScript.For(level).Solve(player);
            player.Wins();
        }
    }

    [Fact]
    public void ARestartBringsAFreshWordAndOnlyAnEmptyOneWins()
    {
        using var player = Player.AtLevel(9);

        player.Taps("AllText/word").Types(" ").Hits(EditKey.Enter).Waits(1);
        Assert.False(DataManager.isCompleted);

        player.Restarts();
        Assert.Equal("witch", Assert.Single(player.Find("topArea").FindBelow<TextField>()).Text);
    }

    [Fact]
    public void ADraggedWordMeetsTriggersAndFliesBackIntoItsSentence()
    {
        using var player = Player.AtLevel(14);
        var met = 0;
        // The trigger is a strip 700 wide and 60 high at y 250, and one contact is expected for
        // the word's whole trip, there and back.
        DataManager.gm.leveObject!.Holding(OwnQuestion.Of(18, out var word).Also(_ => word.With(new QuestionWordItem())),
            new Node().At(0, 250).Trigger(700, 60).OnContact(_ => met++));
        var home = player.Waits(1.1).Find("AllText/word").StagePosition;

        player.Drags(word, to: (0, 100)).SeesCross();

        Assert.Equal(1, met);
        Assert.Equal(0, (player.Find("AllText/word").StagePosition - home).Length(), 0.1f);
    }
}
