/*
 * Plays level 91: two fingers on the two halves of the wood bring out a hidden match, which is
 * then rubbed quickly on the big stone to strike it. BroughtOut and Bring carry a player past the
 * first stage, so the later tests can begin with the match in reach. IsOut judges the first stage
 * by the match's angle, and DataManager.isCompleted the second. The spark sets that flag before
 * the success panel comes, and the tests on buttons and loose things work in that gap.
 */
using Quibblix.Desktop;
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class ColdMatchTests
{
    const int Level = 91;

    // On the left half, on the right half, and where the two meet.
    static readonly Aim Left = (-20, -250), Right = (150, -250), Join = (100, -230);

    /// <summary>
    /// Angles are compared as plain numbers, and the limit is exclusive: 311 counts as out, 320
    /// does not.
    /// </summary>
    static bool IsOut(Player player) => Math.Abs(player.Find("match").Angle - 315) < 5;

    public static TheoryData<string, bool> Hands => new()
    {
        { "one finger pulling a half", false },
        { "a pinned finger on one half and the other dragged", true },
        { "a pinned finger on one half and the other dragged opposite with Ctrl", true },
        { "a pinned finger on one half and both dragged together with Shift", true },
        { "the mouse wheel spreading two fingers between the halves", true },
    };

    [Theory, MemberData(nameof(Hands))]
    public void OnlyTwoFingersOnTheWoodBringTheMatchOut(string hands, bool comesOut)
    {
        using var player = Player.AtLevel(Level).Waits(0.5);

        // The calls act on the player itself, so the result is discarded. The last arm catches any
        // text the others do not match, so a misspelt row would silently play the wheel.
        _ = hands switch
        {
            "one finger pulling a half" => player.Presses(Right).MovesBy(90, 0).Waits(1).Releases(),
            "a pinned finger on one half and the other dragged" => player.Pins(Left).Presses(Right).MovesBy(80, 0).Waits(0.7).Releases(),
            "a pinned finger on one half and the other dragged opposite with Ctrl" =>
                player.Pins(Left).Holding(DeskKey.Ctrl, () => player.Presses(Right).MovesBy(60, 0).Waits(0.7).Releases()),
            "a pinned finger on one half and both dragged together with Shift" =>
                player.Pins(Left).Holding(DeskKey.Shift, () => player.Presses(Right).MovesBy(40, 0).Waits(0.7).Releases()),
            _ => player.Scrolls(Join, 3),
        };

        // The wheel's fingers rest a while before they lift.
        player.Waits(1.6);

        Assert.Equal(comesOut, IsOut(player));
        // Whether or not the match came out, the right half must be back at its place by now.
        Assert.InRange(player.Find("right wood").X, -1, 1);
    }

    [Fact]
    public void TheMatchComesOutHalfASecondAfterBothHalvesAreHeld()
    {
        using var player = Player.AtLevel(Level).Waits(0.5);

        // Checks at 0.4 and 0.7 seconds bracket the half second, and neither finger moves: holding
        // alone is enough.
        player.Pins(Left).Presses(Right).Waits(0.4);
        Assert.False(IsOut(player));
        player.Waits(0.3);
        Assert.True(IsOut(player));
    }

    [Fact]
    public void TheHiddenMatchTakesNoTouchesEvenBeforeTheWoodDoes()
    {
        // The wood takes no touches in its first second: a finger there then finds nothing, not the match behind it.
        var (hidden, moved) = (Vector2.Zero, false);
        // The callback plays during the level's start and fills in both variables; hidden is
        // needed again below, when the same pull is tried on wood that takes touches.
        using var player = Player.Resuming(Saves.AtLevel(Level), atStart: early =>
        {
            early.WaitsUntil(() => early.IsInLevel, "the level");
            var match = early.Find("match");
            hidden = match.StagePosition;
            early.Presses(hidden + new Vector2(60, 0)).MovesTo("big stone");
            moved = match.StagePosition != hidden;
            early.Rubs(100, 0, strokes: 6).Releases();
        });
        Assert.False(moved, "A finger pulled the hidden match out.");

        player.Presses(hidden + new Vector2(60, 0)).MovesTo("big stone");
        Assert.Equal(hidden, player.Find("match").StagePosition);
        player.Rubs(100, 0, strokes: 6).Releases().Waits(3);
        Assert.False(DataManager.isCompleted);
    }

    [Theory]
    [InlineData(0.2, true)]
    [InlineData(1, false)]
    public void TheMatchStrikesOnlyWhenRubbedQuickly(double strokeSeconds, bool strikes)
    {
        using var player = BroughtOut();

        player.Presses("match").MovesTo("big stone");
        // Even strokes go right and odd ones left, so six end where they began. At 0.2 seconds a
        // stroke the match moves 500 units a second, at 1 second only 100.
        for (var stroke = 0; stroke < 6; stroke++)
            player.MovesBy(stroke % 2 == 0 ? 100 : -100, 0, strokeSeconds);
        player.Releases().Waits(0.5);

        Assert.Equal(strikes, DataManager.isCompleted);
        if (strikes)
            player.Wins();
    }

    public static TheoryData<string> Buttons => ["SkipButton", "RestartButton", "BackButton"];

    [Theory, MemberData(nameof(Buttons))]
    public void FromTheSparkOnNoButtonChargesForTheLevelOrTakesTheWinAway(string button)
    {
        using var player = BroughtOut();
        // Taken before the rub, so the final sum shows both that the button charged nothing and
        // that the reward of 50 came exactly once.
        var coins = DataManager.coinsInHand;

        player.Presses("match").MovesTo("big stone").Rubs(100, 0, strokes: 4).Releases();
        Assert.True(DataManager.isCompleted, "The spark did not close the level to input.");

        player.Taps(button).Waits(0.5);
        Assert.True(player.IsInLevel, $"The {button} left the solved level.");
        // The extra four seconds give a late charge or a second reward time to show up.
        player.Wins().Waits(4);
        Assert.Equal(coins + 50, DataManager.coinsInHand);
    }

    [Fact]
    public void TheLooseThingsFlyBackWithACrossAndStopAtTheAnswer()
    {
        using var player = Player.AtLevel(Level).Waits(0.5);
        var snowball = player.Find("snowball");
        var home = snowball.StagePosition;

        player.Drags("snowball", to: Join).SeesCross().Waits(0.3);
        Assert.Equal(home, snowball.StagePosition);

        Bring(player).Presses("match").MovesTo("big stone").Rubs(100, 0, strokes: 4).Releases().Waits(0.3);
        var lamp = player.Find("lamp");
        var lampHome = lamp.StagePosition;
        player.Drags("lamp", to: Join);
        // There is no wait after the drag, unlike with the snowball, so the lamp must not have
        // left its place at all.
        Assert.Equal(lampHome, lamp.StagePosition);
    }

    /// <summary>
    /// The player is handed over undisposed, so the caller must hold it in a using.
    /// </summary>
    static Player BroughtOut() => Bring(Player.AtLevel(Level).Waits(0.5));

    static Player Bring(Player player)
    {
        player.Pins(Left).Presses(Right).MovesBy(80, 0).Waits(0.7).Releases().Pins(Left).Waits(0.6);
        // Checked here so that a failed pull is reported at once and not as a puzzling failure
        // later in the test.
        Assert.True(IsOut(player));
        return player;
    }
}
