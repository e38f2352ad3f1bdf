namespace Quibblix.Playtest.Levels;

sealed class L081Play() : PlayScript(81)
{
    // An energy drink will not do it.
    public override void TryWrong(Player player) => player.Drags("energy drink", to: "red boxer").SeesCross();

    // Hold him until he is ready, then, without letting go, round behind the champion.
    public override void Solve(Player player) => player.Presses("red boxer").Waits(0.8).Notices("ready").MovesBy(420, 0, seconds: 1.2)
        .Notices("the trick").Releases();
}
