/*
 * Plays level 100, in which a shake cracks Humpty and ends the level. One test follows the video
 * he shows as an egg is taken and put back, one gives the shake in several ways, and one follows
 * the squirrel's visit. Videos and nodes are looked up by name, and waits leave room for the
 * movements to finish before the state is read.
 */
using Quibblix.Desktop;
using Quibblix.Game.Core;
using Quibblix.Levels.L100;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class HumptyShakeTests
{
    [Theory]
    [InlineData("egg 1", "eggManLeft")]
    [InlineData("egg 3", "eggManRight")]
    public void HumptyLooksRoundAtTheEggThatIsTakenAndBackWhenItIsHome(string egg, string pose)
    {
        using var player = Player.AtLevel(100).Waits(1.5);
        bool Shows(string video) => player.Find(video).Get<AlphaVideoPlayer>().Shown;

        player.Presses(egg).MovesBy(0, -120);
        // Comparing both flags at once shows that one pose replaces the other, so two videos shown
        // together would fail as well.
        Assert.Equal((true, false), (Shows(pose), Shows("eggManNormal")));

        player.Releases().SeesCross().Waits(0.4);
        Assert.Equal((false, true), (Shows(pose), Shows("eggManNormal")));
        Assert.False(DataManager.gm.leveObject!.Get<Level100Ctrl>().EggFlying);
    }

    /// <summary>
    /// The names serve as case labels and in the failure message; a name added here without its own
    /// arm in the switch below runs the pinned finger case.
    /// </summary>
    public static TheoryData<string> Shakes => ["the S key", "the panel's button", "S with an egg in hand", "S beside a pinned finger"];

    [Theory, MemberData(nameof(Shakes))]
    public void AShakeCracksHimHoweverItIsGiven(string shake)
    {
        using var player = Player.AtLevel(100).Waits(1.5);

        // The calls act on the player itself, so the result of the switch is discarded. The last
        // arm catches the remaining name, the shake beside a pinned finger.
        _ = shake switch
        {
            "the S key" => player.Hits(DeskKey.S),
            "the panel's button" => player.Does(new DeskEvent.PanelPress(DeskAction.Shake)).Waits(1),
            "S with an egg in hand" => player.Presses("egg 2").MovesBy(40, -80).Hits(DeskKey.S).Releases(),
            _ => player.Pins("Humpty").Hits(DeskKey.S),
        };

        Assert.True(DataManager.isCompleted, $"Shaking with {shake} did not crack him.");
        player.Wins();
    }

    [Fact]
    public void TheSquirrelWalksInStopsRunsOffAndComesBackLater()
    {
        using var player = Player.AtLevel(100).Waits(2.5);
        var start = player.Find("sqirrelInitPos").StagePosition.X;

        Assert.True(player.CanSee("squirrel"), "The squirrel did not come.");
        // The order matters: the pause has to be seen first, then the run, and after it the
        // walking squirrel must be gone.
        player.Sees("squirrel pausing", within: 5).Sees("squirrel running", within: 2);
        Assert.False(player.CanSee("squirrel"));

        player.Sees("squirrel", within: 20);
        // At most 20 units past the starting point, so the second visit begins there again and not
        // where the squirrel ran off.
        Assert.InRange(player.Find("squirrel").StagePosition.X, start, start + 20);
    }
}
