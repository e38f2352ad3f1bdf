namespace Quibblix.Playtest.Levels;

sealed class L175Play() : PlayScript(175)
{
    // Sunshine at the top of the sky grows both plants alike, and the level starts again.
    public override void TryWrong(Player player) =>
        player.Drags("sun", to: (0, 262)).SeesCross().Waits(3.5).Notices("both grow").SeesRestart();

    // The wheel turned down over the right plant pinches it smaller.
    public override void Solve(Player player) => player.Scrolls("right plant", -8).Notices("the right one smaller");
}
