namespace Quibblix.Playtest.Levels;

sealed class L163Play() : PlayScript(163)
{
    // Pulled at once, the sun does not move, and comes back with a cross.
    public override void TryWrong(Player player) => player.Waits(0.5).Drags("sun", to: (190, 0)).SeesCross();

    public override void Solve(Player player) => player.Notices("a sunny day on the beach")
        .Presses("sun").Waits(1.2).MovesTo((190, 120)).MovesTo((190, -40)).Releases().Waits(1.5).Notices("night falls")
        .DoubleClicks("space ship").Notices("the saucer opens");
}
