namespace Quibblix.Playtest.Levels;

sealed class L186Play() : PlayScript(186)
{
    // The whole bottle, carried to the wood, lights nothing and comes back with a cross.
    public override void TryWrong(Player player) => player.Waits(1.2).Drags("bottle", to: "firewood").SeesCross();

    public override void Solve(Player player) => player.Waits(1.2).Notices("no fire on the island")
        .DoubleClicks("bottle").Waits(0.6).Notices("the bottle breaks")
        .Presses("bottle bottom").Waits(0.4).MovesTo((100, -400)).MovesTo((178, -330)).Releases().Notices("the sun's light on the wood");
}
