namespace Quibblix.Playtest.Levels;

sealed class L057Play() : PlayScript(57)
{
    // Pulled past the dog, the rabbit only puffs herself up and comes back.
    public override void TryWrong(Player player) =>
        player.Presses("Bunny Drag").MovesTo((-60, -300)).Notices("puffed up").Releases().SeesCross();

    public override void Solve(Player player) =>
        player.Presses("bone").MovesTo((30, -230)).Notices("the bone for the dog").Releases();
}
