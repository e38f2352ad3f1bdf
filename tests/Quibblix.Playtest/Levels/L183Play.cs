namespace Quibblix.Playtest.Levels;

sealed class L183Play() : PlayScript(183)
{
    // Carrying the fuel to a car whose tank is still shut: the can goes back behind the tree.
    public override void TryWrong(Player player) =>
        player.Presses("fuelCan").Waits(1.3).MovesTo("fuelLid").Notices("the lid still shut").Releases().Waits(0.5).SeesCross();

    public override void Solve(Player player) =>
        player.Waits(1).DoubleClicks("fuelLid").Notices("the tank open").Waits(0.5)
            .Presses("fuelCan").Waits(1.3).MovesTo("Collider").Notices("the trick").Releases();
}
