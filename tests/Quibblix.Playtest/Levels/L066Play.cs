namespace Quibblix.Playtest.Levels;

sealed class L066Play() : PlayScript(66)
{
    /// <summary>A quick drag does not move the cage: it must be held first.</summary>
    public override void TryWrong(Player player) =>
        player.Waits(1).Drags("LionIdel_Vid", to: (-150, -250)).Expects(player.Find("LionIdel_Vid").X == 78, "the cage to stay put")
            .Notices("the cage stays");

    public override void Solve(Player player) =>
        player.Presses("LionIdel_Vid").Waits(1).MovesBy(-80, 0).Notices("rolling").MovesBy(-120, 0).Releases()
            .Waits(1.5).Notices("the mouse's door");
}
