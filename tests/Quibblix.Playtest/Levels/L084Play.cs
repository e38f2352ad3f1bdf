namespace Quibblix.Playtest.Levels;

sealed class L084Play() : PlayScript(84)
{
    // The battery looks like what a grounded plane might need, but it only flies back.
    public override void TryWrong(Player player) => player.Drags("battery", to: "plane").SeesCross();

    public override void Solve(Player player) => player.Presses("plane").Waits(1.2).Notices("the wheels come down").Releases().Wins();
}
