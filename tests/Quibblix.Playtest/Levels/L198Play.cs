namespace Quibblix.Playtest.Levels;

sealed class L198Play() : PlayScript(198)
{
    // Water on the fire: the bucket tips and pours, and comes back with a cross.
    public override void TryWrong(Player player) => player.Waits(1.2).Drags("bucket", to: (0, -100)).SeesCross().Waits(0.5);

    public override void Solve(Player player) => player.Notices("trapped")
        .Presses((-250, 150)).MovesBy(0, -320, seconds: 0.8).Releases().Waits(1.6).Notices("the helicopter comes down")
        .DoubleClicks("helicopter").Waits(2.5).Notices("the rope");
}
