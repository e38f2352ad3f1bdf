namespace Quibblix.Playtest.Levels;

sealed class L088Play() : PlayScript(88)
{
    // Only to the other side of the valley: still no signal, and he comes back.
    public override void TryWrong(Player player) => player.Drags("ManQuestion", to: (-250, -150)).SeesCross().Waits(0.5);

    // Held a moment, the landscape scrolls to the hill; on its top he gets through.
    public override void Solve(Player player) => player.Presses((0, 250)).Waits(0.4).MovesBy(-430, 0, seconds: 1).Releases()
        .Notices("the hill").Presses("ManQuestion").MovesTo("hilltop").Notices("far away").Releases();
}
