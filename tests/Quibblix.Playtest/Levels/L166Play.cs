namespace Quibblix.Playtest.Levels;

sealed class L166Play() : PlayScript(166)
{
    // While the family watches, the burger cannot go to the cat.
    public override void TryWrong(Player player) => player.Waits(0.5).Drags("Burger", to: "cat").SeesCross();

    public override void Solve(Player player) =>
        player.Waits(0.5).Presses("Bowl").MovesBy(20, -90).Notices("the bowls pulled off the worktop").Releases()
            .Waits(0.8).Notices("the bowls smash on the floor").Waits(1.2).Notices("the family fusses over the pieces")
            .Drags("Burger", to: "cat");
}
