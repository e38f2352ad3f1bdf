namespace Quibblix.Playtest.Levels;

sealed class L135Play() : PlayScript(135)
{
    // The question's words for the hand are no hand.
    public override void TryWrong(Player player) => player
        .Waits(1.1).Drags("AllText/long hand", to: "face").SeesCross().Notices("a name is no hand");

    public override void Solve(Player player) => player
        .Waits(1.1).Presses("AllText/needle").MovesTo("face").Notices("the trick").Releases();
}
