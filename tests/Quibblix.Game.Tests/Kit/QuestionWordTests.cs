/*
 * Drags a word out of a running level's question and checks the card that appears behind it and
 * goes again on release.
 */
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class QuestionWordTests
{
    // Level 110's word "life" is carried out of its question to the soldier.
    [Fact]
    public void A_carried_word_rides_on_a_piece_of_the_question_card_just_behind_it_until_it_is_let_go()
    {
        using var player = Player.AtLevel(110).Waits(2);
        var word = player.Find("AllText/Life");

        player.Presses("AllText/Life").MovesBy(-60, -300);
        var card = player.Stage.FindNamed("word card");
        Assert.NotNull(card);
        Assert.Equal(word.Parent, card.Parent);
        // Sharing the parent and coming one place earlier puts the card directly behind the word,
        // with no sibling between them.
        Assert.Equal(word.SiblingIndex - 1, card.SiblingIndex);
        Assert.True(card.StageBounds.Contains(word.StageBounds.Centre));

        player.Releases().Waits(0.5);
        Assert.False(card.Active);
    }
}
