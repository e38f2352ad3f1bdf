namespace Quibblix.Playtest.Levels;

sealed class L113Play() : PlayScript(113)
{
    // Straight up from the baby, without the post, spins no thread.
    public override void TryWrong(Player player) =>
        player.Presses("point 1").MovesTo("point 7").Notices("no thread").Releases().Waits(1);

    public override void Solve(Player player) =>
        player.Presses("knob").MovesTo("point 4").Notices("the thread").MovesTo("point 7").Releases();
}
