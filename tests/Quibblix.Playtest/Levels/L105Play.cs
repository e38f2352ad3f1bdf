namespace Quibblix.Playtest.Levels;

sealed class L105Play() : PlayScript(105)
{
    // Telling him off does nothing: he is only out for a walk, he would have you believe.
    public override void TryWrong(Player player) => player.Taps("stalker/body").SeesCross().Waits(1);

    public override void Solve(Player player) => player.DoubleClicks("bag").Sees("spray").Notices("out of the bag").Waits(0.5).Taps("spray");
}
