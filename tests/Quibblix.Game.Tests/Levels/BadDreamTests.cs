/*
 * Plays level 67, where a long press frees a wide dream to slide between two ends and the girl
 * wakes by taps. The tests read the dream's X, which starts at -3900 and is held between -4941 and
 * -3000, and count the snores heard.
 */
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class BadDreamTests
{
    const string Dream = "dream";

    [Fact]
    public void ATapOnAThingInTheDreamDoesNotKeepTheDreamFromSliding()
    {
        using var player = Player.AtLevel(67);

        // The taps come first to show that they do not spoil the hold after them: 300 to the right
        // takes the dream from -3900 to -3600.
        player.Taps("dreamgirl").Taps("dinosaur").Presses((-300, 150)).Waits(1.2).MovesBy(300, 0).Releases();

        Assert.Equal(-3600, player.Find(Dream).X, 1);
    }

    [Fact]
    public void TheDreamSlidesOnlyAfterALongPressAndStaysAtItsRightEnd()
    {
        using var player = Player.AtLevel(67);
        var dream = player.Find(Dream);
        int Snores() => player.Phone.Heard.Count(sound => sound == Sounds.Child.Snore);

        player.Drags((-300, 150), to: (300, 150));
        Assert.Equal(-3900, dream.X);

        // Held once, it slides from then on: to the left as far as it goes, and it keeps its place between strokes.
        player.Presses((0, 150)).Waits(1.2).MovesBy(-340, 0).Releases();
        // With the first stroke these add up to 1720 to the left, more than the 1041 there is, so
        // the dream must stop at its end.
        for (var stroke = 0; stroke < 2; stroke++)
            player.Presses((340, 150)).MovesBy(-690, 0).Releases();
        Assert.Equal(-4941, dream.X);
        var snores = Snores();
        for (var stroke = 0; stroke < 8 && dream.X < -3000; stroke++)
        {
            // The press has to land on the dream, so it starts 40 inside its left edge but no
            // further left than -320. The stroke is at most 640 and ends no further right than
            // 355; the edge is looked up each time because it moves.
            var from = Math.Max(player.Find("dream-land").StageBounds.Min.X + 40, -320);
            player.Presses((from, 150)).MovesBy(Math.Min(640, 355 - from), 0).Releases();
        }
        Assert.Equal(-3000, dream.X);
        // At the right end a pull to the left no longer moves the dream, and no snore may come in
        // the long wait.
        player.Presses((340, 150)).MovesBy(-300, 0).Releases().Waits(15);

        Assert.Equal(-3000, dream.X);
        Assert.Equal(snores, Snores());
    }

    [Fact]
    public void ThreeTapsLeaveHerAsleepAndTheFourthWakesHer()
    {
        using var player = Player.AtLevel(67);
        player.Presses((-300, 150)).Waits(1.2).MovesBy(620, 0).Releases().Presses((100, 150)).MovesBy(250, 0).Releases();

        for (var tap = 0; tap < 3; tap++)
            player.Taps("girl").Waits(3);
        Assert.False(player.SeesSuccessPanel);

        player.Taps("girl").Taps("girl").Wins();
    }
}
