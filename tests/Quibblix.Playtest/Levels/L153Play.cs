using Quibblix.Desktop;

namespace Quibblix.Playtest.Levels;

sealed class L153Play() : PlayScript(153)
{
    // One at a time will not do: let go, he slides back.
    public override void TryWrong(Player player) => player.Drags("man", to: (40, -100)).SeesCross();

    // Twist (Ctrl + drag) on her puts a second finger on him, mirrored, and the two slide together.
    public override void Solve(Player player) => player.Holding(DeskKey.Ctrl, () =>
        player.Presses((WomanX, 0)).MovesBy(-110, 0, seconds: 0.8).Notices("both at once").Releases());

    const float WomanX = 151;
}
