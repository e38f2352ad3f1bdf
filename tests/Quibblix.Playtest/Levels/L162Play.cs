namespace Quibblix.Playtest.Levels;

sealed class L162Play() : PlayScript(162)
{
    // Swapping the bags round weighs nothing different: the other pan is taken, and the bag goes back.
    public override void TryWrong(Player player) =>
        player.Waits(1).Drags("Bag1", to: "Bag2").Notices("the other pan is taken").SeesCross();

    public override void Solve(Player player)
    {
        player.Waits(1).Presses("machine/crate").Waits(0.4).MovesBy(-150, 0).Notices("something behind the machine").Releases()
            .Drags("scissors", to: "sheep").Notices("shearing").Waits(5);
        foreach (var ball in (string[])["wool3", "wool4"])
            player.Drags(ball, to: "Bag2").Notices("wool for the lighter bag").Waits(1.2);
    }
}
