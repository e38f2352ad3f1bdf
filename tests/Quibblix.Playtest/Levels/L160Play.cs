using Quibblix.Desktop;

namespace Quibblix.Playtest.Levels;

sealed class L160Play() : PlayScript(160)
{
    // The well's winch will not lift it for him.
    public override void TryWrong(Player player) => player.Waits(1).Taps("well").SeesCross();

    // Held a second, the bucket is put down in the yard; there Ctrl and a slow drag downwards tip it over.
    public override void Solve(Player player) =>
        player.Holds("bucket", 1.3).Waits(0.8).Notices("the bucket in the yard")
            .Holding(DeskKey.Ctrl, () => player.Presses("bucket").MovesBy(0, -160, seconds: 2.2).Notices("tipping it over"))
            .Releases();
}
