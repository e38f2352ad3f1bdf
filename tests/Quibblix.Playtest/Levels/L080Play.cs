using Quibblix.Desktop;

namespace Quibblix.Playtest.Levels;

sealed class L080Play() : PlayScript(80)
{
    // Shaken in the shade the flower only shivers, and the cloud will not be pushed before it is held.
    public override void TryWrong(Player player) => player.Waits(1).Hits(DeskKey.S).Notices("it only shivers")
        .Presses("cloud").MovesBy(-200, -40).Notices("the cloud holds on").Releases();

    public override void Solve(Player player) => player
        .Presses("cloud").Waits(0.9).Notices("the cloud comes loose").MovesBy(260, -60).Releases()
        .Sees("sun").Waits(2.5).Notices("in bloom").Hits(DeskKey.S);
}
