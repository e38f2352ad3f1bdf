namespace Quibblix.Playtest.Levels;

sealed class L168Play() : PlayScript(168)
{
    // Poking the tree with the stick only knocks a few green leaves down, and the stick comes back.
    public override void TryWrong(Player player) =>
        player.Waits(1.2).Presses("stick").MovesTo("crown").Notices("green leaves fall").Releases().SeesCross();

    public override void Solve(Player player) =>
        player.Waits(1).Presses("June").Waits(1.2).MovesBy(-40, -120).Notices("June torn off").Releases()
            .Drags("July", to: (-120, -260)).Waits(0.6).Notices("two pages blow away")
            .Drags("August", to: (40, -200));
}
