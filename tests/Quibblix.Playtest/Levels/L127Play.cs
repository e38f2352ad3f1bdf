namespace Quibblix.Playtest.Levels;

sealed class L127Play() : PlayScript(127)
{
    // Pulled before it is loose, the symbol stays on the sign and the drag ends in a cross.
    public override void TryWrong(Player player) => player.Drags("camera symbol", to: (0, -200)).SeesCross();

    public override void Solve(Player player) =>
        player.Presses("camera symbol").Waits(1.2).MovesBy(90, 60).Notices("the camera turned").Releases().Taps("camera");
}
