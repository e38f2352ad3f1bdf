namespace Quibblix.Playtest.Levels;

sealed class L110Play() : PlayScript(110)
{
    // Water for the thirsty soldier: he drinks, and the bottle comes back with a cross.
    public override void TryWrong(Player player) => player.Drags("Bottle", to: "mouth").Notices("a drink").SeesCross()
        .WaitsUntil(() => player.Find("soldier video").Get<ClipPicture>().Enabled, "him to finish drinking").Waits(1.2);

    // The word of the question, on the soldier.
    public override void Solve(Player player) =>
        player.Presses("AllText/Life").MovesTo("soldier").Notices("the trick").Releases();
}
