namespace Quibblix.Playtest.Levels;

sealed class L134Play() : PlayScript(134)
{
    // Weighing them: one egg tips the balance, the second levels it again. They weigh the same.
    public override void TryWrong(Player player) => player.Waits(1)
        .Drags("Egg1", to: "balance/panLeft").Waits(1.1).Notices("one egg tips it")
        .Drags("Egg2", to: "balance/panRight").Waits(1.1).Notices("they weigh the same")
        .Drags("Egg2", to: (150, -300)).SeesCross().Waits(1).Drags("Egg1", to: (150, -300)).SeesCross();

    public override void Solve(Player player)
    {
        player.Waits(1);
        for (var knock = 0; knock < 3; knock++)
            player.Presses("Egg1").MovesTo((120, 40)).Waits(0.2).Releases().Waits(0.5);
    }
}
