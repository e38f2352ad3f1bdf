namespace Quibblix.Playtest.Levels;

sealed class L102Play() : PlayScript(102)
{
    // Strike the match on the box: the fire burns, and the boy is as hungry as before.
    public override void TryWrong(Player player) => player.Presses("match").MovesTo((174, -403)).Rubs(90, 0, strokes: 4)
        .Releases().Sees("flames").Waits(1).Notices("a fire, but no dinner");

    // Down the tent's zip, from the top.
    public override void Solve(Player player) => player.Presses("zip 1").MovesTo("zip 6").Notices("the trick").Releases();
}
