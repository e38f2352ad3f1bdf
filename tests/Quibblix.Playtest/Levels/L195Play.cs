namespace Quibblix.Playtest.Levels;

sealed class L195Play() : PlayScript(195)
{
    // Pumping up a tyre with a hole in it: the air hisses out as fast as it goes in.
    public override void TryWrong(Player player) =>
        player.Waits(1).Drags("pump", to: "flatTyre").Notices("pumping a punctured tyre").Waits(2.3).SeesCross();

    public override void Solve(Player player) =>
        player.DoubleClicks("backDoor").Notices("the boot open").Waits(0.3).Taps("spareInBoot")
            .Drags("flatTyre", to: (200, -300)).Waits(0.5)
            .Drags("spareTyre", to: "Collider").Notices("the spare on").Waits(0.5)
            .Presses("spannerTool").MovesTo("Collider").Notices("the trick").Releases();
}
