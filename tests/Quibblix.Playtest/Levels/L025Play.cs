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

    /// <summary>Two taps can fall into different periods; like anyone at a door, the player then knocks again.</summary>
    static void Open(Player player, string door, string danger)
    {
        var leaf = player.Find(door);
        var behind = leaf.Parent!.Children[0];
        player.Taps(leaf, times: 2);
        if (!behind.IsOnShow)
            player.Taps(leaf);
        player.Expects(behind.IsOnShow, $"the {danger} to show");
    }
}
