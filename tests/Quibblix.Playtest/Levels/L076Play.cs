namespace Quibblix.Playtest.Levels;

sealed class L076Play() : PlayScript(76)
{
    // Lighter than air? The feather that floated down, then a toy for the boy.
    public override void TryWrong(Player player) => player.Sees("Feather 2").Notices("the feather").Taps("Feather 2").SeesCross()
        .Drags("teddy", to: "boy").SeesCross();

    // The blaster in his hand, and the big bubble caught while it floats.
    public override void Solve(Player player)
    {
        player.Drags("Bubble Gun", to: "boy");
        var bubble = player.WaitsUntil(() => player.Find("Bubble").StageBounds.Size.X > 100, "a big bubble to come up").Find("Bubble");
        player.Notices("the bubble").Taps(bubble);
    }
}
