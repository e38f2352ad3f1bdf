using Quibblix.Game.Core;
using Quibblix.Levels.Kit;
using Quibblix.Levels.L123;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class StopWordTests
{
    public static TheoryData<int> Languages => [.. Language.All.Select(language => language.Number)];

    [Fact]
    public void TheWordCanBeTakenOnlyOnceTheRedSignHasMadeThePostAndNothingElseGoesOnIt()
    {
        using var player = Player.AtLevel(123).Waits(1.2);
        var word = player.Find("Question Stop");
        var home = word.StagePosition;

        // The word stays in the question, without a cross, while there is no post.
        player.Drags(word, to: (0, 0)).Waits(0.5);
        Assert.Equal((home, 0), (word.StagePosition, player.Crosses));

        // The sign, barely moved, still makes the post.
        player.Presses("sign").MovesBy(12, 0).Releases().Sees("post");

        // The hydrant is no word for the post.
        player.Drags("hydrant", to: "face").SeesCross();
        Assert.False(DataManager.isCompleted);

        // Nor is the word anywhere but on the post.
        player.Drags(word, to: (-200, 0)).SeesCross().Waits(0.5);
        Assert.Equal(home, word.StagePosition);
        Assert.False(player.CanSee("post/letters"));

        player.Drags(word, to: "face").Waits(0.5);
        Assert.True(player.CanSee("post/letters"));
        Assert.False(player.CanSee("Question Stop"));
        player.Wins();
    }

    [Fact]
    public void OnceTheSignReadsStopEveryCarStopsShortOfTheCrossingOrComesRoundAndStopsThere()
    {
        using var player = Player.AtLevel(123).Waits(1.2);
        var cars = player.Find("traffic").Children.Select(car => car.Get<L123MoveVehicle>()).ToList();
        player.Drags("sign", to: (120, 80)).Waits(1.2).Drags("Question Stop", to: "face");

        // The far lane goes left; whatever was past the crossing has come round by now.
        player.Waits(3);
        var places = cars.Select(car => car.Node.X).ToList();
        player.Waits(0.5);
        foreach (var (car, place) in cars.Zip(places))
        {
            Assert.Equal(place, car.Node.X);
            if (car.direction == Direction.Left)
                Assert.InRange(car.Node.X, L123MoveVehicle.StopLeft, L123MoveVehicle.BackLeft);
        }
    }

    [Theory, MemberData(nameof(Languages))]
    public void ThePostReadsTheWordOfTheQuestionInEveryLanguage(int language)
    {
        using var player = Player.AtLevel(123, language);
        var word = player.Find("Question Stop").Get<Label>().Text;

        PlayScript.For(123).Solve(player);
        player.Waits(0.5);

        Assert.Equal(word.ToUpperInvariant(), player.Find("post/letters").Get<Label>().Text);
        Assert.Empty(TextAudit.Faults(player.Stage));
    }
}
