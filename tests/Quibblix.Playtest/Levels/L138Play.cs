namespace Quibblix.Playtest.Levels;

sealed class L138Play() : PlayScript(138)
{
    // Here comes the aeroplane: she only shakes her head, and it flies back with a cross.
    public override void TryWrong(Player player) =>
        player.Waits(1).Drags("plane", to: "girl").Notices("here comes the plane").SeesCross();

    public override void Solve(Player player) =>
        player.Waits(1).Presses("nose").Waits(1).Notices("holding her breath").Waits(1.2);
}
