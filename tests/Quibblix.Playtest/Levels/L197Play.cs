namespace Quibblix.Playtest.Levels;

sealed class L197Play() : PlayScript(197)
{
    // Pulling the branch without holding it first, and pushing the bear, both end in a cross.
    public override void TryWrong(Player player) => player
        .Drags("branch", to: (-100, -50)).SeesCross().Notices("the branch springs back")
        .Waits(0.5).Drags("bear", to: (300, -200)).SeesCross();

    public override void Solve(Player player) => player
        .Presses("branch").Waits(1.2).MovesBy(0, -120).Releases().Waits(0.8).Notices("a beehive")
        .Presses("beehive").MovesTo("bear").Notices("the trick").Releases();
}
