namespace Quibblix.Playtest.Levels;

sealed class L067Play() : PlayScript(67)
{
    /// <summary>Pulling the girl away from the dinosaur: she runs straight back into its path.</summary>
    public override void TryWrong(Player player) => player.Drags("dreamgirl", to: (250, 100)).SeesCross();

    public override void Solve(Player player) =>
        player.Presses((-300, 150)).Waits(1.2).Notices("only a dream").MovesBy(620, 0).Releases()
            .Presses((100, 150)).MovesBy(250, 0).Releases().Notices("asleep in her bed")
            .Taps("girl", times: 3).Notices("stirring").Taps("girl");
}
