namespace Quibblix.Playtest.Levels;

sealed class L192Play() : PlayScript(192)
{
    // A quick drag of the folded cradle lifts it but leaves it where it stands, and it goes back with a cross.
    public override void TryWrong(Player player) =>
        player.Presses("folded cradle").MovesBy(120, 0, seconds: 0.3).Notices("the cradle will not follow").Releases().SeesCross();

    public override void Solve(Player player) =>
        player.Presses("folded cradle").Waits(1).MovesTo((40, -240)).Notices("the cradle opens").Releases().Waits(0.8)
            .Presses("Question").MovesTo((-80, -200)).Notices("into the cradle").Releases().Wins();
}
