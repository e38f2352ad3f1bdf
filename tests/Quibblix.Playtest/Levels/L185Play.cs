namespace Quibblix.Playtest.Levels;

sealed class L185Play() : PlayScript(185)
{
    // Pulling the rope away only frightens him more.
    public override void TryWrong(Player player) =>
        player.Presses("rope").MovesBy(-60, -80).Waits(0.3).Notices("the rope pulled away").Releases().SeesCross();

    // The feather up to his tummy, and five strokes across it without letting go.
    public override void Solve(Player player) =>
        player.Presses("feather").MovesTo("tummy").Notices("the feather").Rubs(220, 0, 6).Notices("the trick").Releases();
}
