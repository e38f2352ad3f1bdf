/*
 * Checks the safe of level 34: its word against the question in each language, the place of the O,
 * the cap and the keyhole, and how the cap and the cat answer a touch. The first test starts the
 * level once per language; the second plays it in the default one.
 */
using Quibblix.Game.Core;
using Quibblix.Levels.L034;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class LockerLetterTests
{
    /// <summary>
    /// One case for each language, passed by number so that the level can be started in it.
    /// </summary>
    public static TheoryData<int> Languages => [.. Language.All.Select(language => language.Number)];

    /// <summary>The question names the word on the safe, unless the word is the English one, and the loose middle of its O hides the keyhole.</summary>
    [Theory, MemberData(nameof(Languages))]
    public void The_safe_carries_the_word_of_its_question_and_its_O_hides_the_keyhole(int number)
    {
        var language = Language.Of(number);
        var word = SafeWord.For(language.Code);
        using var player = Player.AtLevel(34, number);

        if (word != SafeWord.English)
            Assert.Contains(word, language["Question34"], StringComparison.OrdinalIgnoreCase);
        var o = player.Find("word/o").StagePosition;
        Assert.Equal(o, player.Find("cap").StagePosition);
        Assert.Equal(o, player.Find("keyhole").StagePosition);
    }

    [Fact]
    public void The_cap_and_the_cat_answer_a_touch_without_a_cross_and_the_cap_stays_on_the_keyhole()
    {
        using var player = Player.AtLevel(34);
        var home = player.Find("cap").StagePosition;
        var mouth = player.Find("cat").Subtree().First(part => part.Name == "mouth");

        player.Taps("cap").Waits(0.2);
        // Read 0.2 seconds after the tap, while the cap is still tilted; later it may have come to
        // rest.
        var rocked = player.Find("cap").StageAngle;
        player.Waits(1).Drags("cap", to: (100, -300)).Waits(0.5).Taps("cat");
        var mewed = false;
        // Looks every 0.05 seconds for at most 0.8 and stops at the first sight of the open mouth.
        // The test of Stage only lets the wait stand in the same expression.
        for (var step = 0; step < 16 && !mewed; step++)
            mewed = player.Waits(0.05).Stage is not null && mouth.IsOnShow;

        Assert.NotEqual(0, rocked);
        Assert.True(mewed, "The cat did not open its mouth.");
        Assert.Equal(home, player.Find("cap").StagePosition);
        player.SeesNoCross();
    }
}
