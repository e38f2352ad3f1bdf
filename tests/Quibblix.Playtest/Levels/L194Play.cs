namespace Quibblix.Playtest.Levels;

sealed class L194Play() : PlayScript(194)
{
    // Swatting at the fly only makes it dart off and come back.
    public override void TryWrong(Player player) =>
        player.Waits(1).Taps("fly").Presses("pocket").Waits(0.4).MovesBy(-60, -80).Notices("the mask is out").Releases().Waits(0.5)
            .Drags("mask", to: "hen").SeesCross();

    public override void Solve(Player player) =>
        player.Waits(0.5).Presses("pocket").Waits(0.4).MovesBy(-60, -80).Releases().Waits(0.5)
            .Presses("mask").MovesTo("face").Notices("the mask on");
}
