namespace Quibblix.Playtest.Levels;

sealed class L068Play() : PlayScript(68)
{
    /// <summary>One branch alone does not give way, and a cloud will not stay put.</summary>
    public override void TryWrong(Player player) =>
        player.Drags("left branch", to: (-300, 0)).Expects(player.Find("left branch").X == 40, "the branch to hold fast")
            .Drags("cloud", to: (0, 150)).SeesCross();

    /// <summary>A finger pinned on one branch, the other is dragged aside, and the other way round; then the hive.</summary>
    public override void Solve(Player player) =>
        player.Pins((150, -40)).Drags((-150, -20), to: (-330, 40)).Pins((150, -40)).Notices("a finger on each branch")
            .Pins((-250, 0)).Drags((150, -40), to: (340, -60)).Pins((-250, 0)).Notices("the hive")
            .DoubleClicks("BeeHouse");
}
