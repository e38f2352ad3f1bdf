/*
 * Opens the smoke and fire doors, which must cost no cross; the answer opens the lion door and
 * taps (234, -20).
 */
namespace Quibblix.Playtest.Levels;

sealed class L025Play() : PlayScript(25)
{
    public override void TryWrong(Player player)
    {
        Open(player, "smoke door", "smoke");
        Open(player, "fire door", "flames");
        player.Waits(0.4).Notices("smoke and fire").Waits(3).SeesNoCross();
    }

    public override void Solve(Player player)
    {
        Open(player, "lion door", "lion");
        player.Waits(0.5).Notices("the lion").Taps((234, -20));
    }

    static void Open(Player player, string door, string danger)
    {
        // The danger is taken to be the first child of the door's parent, so reordering those
        // children breaks this check.
        var leaf = player.Find(door);
        player.DoubleClicks(leaf).Expects(leaf.Parent!.Children[0].IsOnShow, $"the {danger} to show");
    }
}
