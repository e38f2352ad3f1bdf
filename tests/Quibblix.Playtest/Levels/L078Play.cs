namespace Quibblix.Playtest.Levels;

sealed class L078Play() : PlayScript(78)
{
    /// <summary>Just carried about, the bottle comes back with a cross; so does a cupcake.</summary>
    public override void TryWrong(Player player) =>
        player.Drags("PartyBottle", to: (0, 0)).SeesCross().Drags("cupcake", to: "man").SeesCross();

    /// <summary>The bottle brought forward and shaken to and fro with the mouse.</summary>
    public override void Solve(Player player) =>
        player.Presses("PartyBottle").MovesTo((40, -60)).Notices("brought forward").Rubs(140, 0, strokes: 4).Notices("the pop").Releases();
}
