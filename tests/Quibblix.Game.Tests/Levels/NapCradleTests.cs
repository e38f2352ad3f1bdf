/*
 * Plays level 192, where a folded cradle is held, carried to the rug and opened there, and the
 * baby is then laid in it to sleep. Opened does the cradle step for the tests that carry the baby
 * out of his place. Level gives them the scene's controller, from which they read whether the
 * cradle is open and which video is shown.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L192;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class NapCradleTests
{
    static readonly Vector2 Rug = new(40, -240);

    /// <summary>
    /// Looks the controller up afresh at each call through the static game manager, so a level must
    /// be loaded when it is called.
    /// </summary>
    static Level192Ctrl Level() => DataManager.gm.leveObject!.Get<Level192Ctrl>();

    /// <summary>
    /// The hold of 1 s before the move is what frees the cradle, and reaching the rug is what opens
    /// it. The caller disposes the player.
    /// </summary>
    static Player Opened() => Player.AtLevel(192).Waits(1).Presses("folded cradle").Waits(1).MovesTo(Rug).Releases().Waits(0.8);

    [Fact]
    public void TheFoldedCradleFollowsOnlyAfterAHoldInTheSameTouchAndOpensOnTheRug()
    {
        using var player = Player.AtLevel(192).Waits(1);
        var cradle = player.Find("folded cradle");
        var home = cradle.StagePosition;

        // Dragged at once, it is lifted but stays, and goes back with a cross.
        player.Presses("folded cradle").MovesBy(150, 0, seconds: 0.3).Waits(0.1);
        Assert.True(Vector2.Distance(home, cradle.StagePosition) < 1);
        player.Releases().SeesCross().Waits(0.5);

        // A hold that is let go before the drag frees nothing.
        player.Holds("folded cradle", 1.2).Presses("folded cradle").MovesBy(150, 0, seconds: 0.3).Waits(0.1);
        Assert.True(Vector2.Distance(home, cradle.StagePosition) < 1);
        player.Releases().Waits(0.5);
        Assert.False(Level().IsOpen);

        // Held, then carried in the same touch, it follows, and on the rug it opens and ends the drag without a cross.
        var crosses = player.Crosses;
        player.Presses("folded cradle").Waits(1).MovesBy(40, 0).Waits(0.1);
        Assert.Equal(home.X + 40, cradle.StagePosition.X, 1);
        player.MovesTo(Rug).Waits(0.1);
        Assert.True(Level().IsOpen);
        // The folded node goes inactive in the middle of the drag, which is why the test also
        // checks at the end that the drag no longer counts as held.
        Assert.False(cradle.Active);
        player.Releases().Waits(0.5);
        Assert.Equal(crosses, player.Crosses);
        Assert.False(Level().cradleDrag.IsHeld);
    }

    [Fact]
    public void TheBabyStaysUntilTheCradleIsOpenAndShrinksAsHeIsCarriedUpTheRoom()
    {
        using var player = Player.AtLevel(192).Waits(1);
        var baby = player.Find("Question");
        var home = baby.StagePosition;
        player.Presses("Question").MovesBy(-100, 100).Releases().Waits(0.3);
        Assert.Equal(home, baby.StagePosition);
        // Ended by hand so that the second game does not start beside the first, as both use the
        // same static manager. The using disposes it once more at the end, so Dispose has to bear
        // a second call.
        player.Dispose();

        using var opened = Opened();
        // The earlier node belongs to the game just ended, so the baby is looked up again.
        baby = opened.Find("Question");
        opened.Presses("Question").MovesBy(0, 60).Waits(0.1);
        Assert.InRange(baby.Scale.Y, 0.5f, 0.99f);
        opened.MovesBy(0, 400).Waits(0.1);
        // Even after 460 upwards in all, he must stay a little larger than half his size.
        Assert.InRange(baby.Scale.Y, 0.5001f, 0.99f);
        // Brought 300 down again, he is still 160 above his start, so the full size checked below
        // comes from his return and not from the drag.
        opened.MovesBy(0, -300).Waits(0.1).Releases().SeesCross().Waits(0.4);
        Assert.Equal(1, baby.Scale.Y);
        Assert.Equal(home, baby.StagePosition);
    }

    [Fact]
    public void TakenFromHisDuckHeHowlsOnceAtATimeAndInTheCradleHeSleeps()
    {
        using var player = Opened();
        var (cry, question) = (Level().CryVid, Level().QuesVid);

        var baby = player.Find("Question");
        var home = baby.StagePosition;
        player.Presses("Question").MovesBy(-120, 0).Waits(0.2);
        Assert.Equal(home.X - 120, baby.StagePosition.X, 1);
        Assert.True(cry.Shown);
        Assert.False(question.Shown);
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Baby.Scream));
        // Taken up again 0.4 s after the release, while the first howl still runs, so the count of
        // screams must stay at one.
        player.Releases().Waits(0.4).Presses("Question").MovesBy(-120, 0).Waits(0.2);
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Baby.Scream));
        // Three seconds untouched are enough for the howl to end and his first video to come back.
        player.Releases().Waits(3);
        Assert.False(cry.Shown);
        Assert.True(question.Shown);

        player.Presses("Question").MovesTo((-80, -200)).Releases().Wins();
        // Either the video is hidden or its node is switched off; both mean that he is no longer
        // seen awake.
        Assert.False(question.Shown && question.Node.Active);
    }
}
