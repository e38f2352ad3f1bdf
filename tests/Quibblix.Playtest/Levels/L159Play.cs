namespace Quibblix.Playtest.Levels;

sealed class L159Play() : PlayScript(159)
{
    // The couch is too heavy to drag at once: it stays, with a cross.
    public override void TryWrong(Player player) => player.Presses("couch").MovesBy(-200, 0).Notices("too heavy").Releases().SeesCross();

    public override void Solve(Player player) =>
        player.Presses("couch").Waits(1.3).Notices("the couch lifts").MovesBy(-220, 0).Releases().Waits(0.3).Notices("a robot under it")
            .Taps("robot").Waits(2.5).Notices("it cleans").Wins();
}
