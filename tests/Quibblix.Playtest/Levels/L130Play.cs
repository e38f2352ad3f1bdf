namespace Quibblix.Playtest.Levels;

sealed class L130Play() : PlayScript(130)
{
    // The shield held up in front of him: the shots break it, and hit him all the same.
    public override void TryWrong(Player player) =>
        player.Presses("shield").MovesTo((20, -250)).Notices("the shield in the way")
            .WaitsUntil(() => player.CanSee("Bullet 2"), "the shots", 12).Waits(0.1).Notices("shots").SeesCross().Releases();

    public override void Solve(Player player)
    {
        // Right after a shot there are seven and a half seconds before the next.
        var crosses = player.Crosses;
        player.WaitsUntil(() => player.Crosses > crosses, "the cross after a shot", 12).Waits(0.7);
        player.Presses("Vest").MovesTo("vest place").Notices("the vest on him").Releases().Waits(0.5).Notices("too small");
        player.Scrolls("Vest", 8).Notices("stretching");
    }
}
