namespace Quibblix.Playtest.Levels;

sealed class L172Play() : PlayScript(172)
{
    // He cannot swim up to the boat: he only drifts a little sideways, and back.
    public override void TryWrong(Player player) =>
        player.Presses("IdelChar").MovesBy(150, 100).Notices("too heavy to pull out").Releases().SeesCross();

    public override void Solve(Player player) =>
        player.Presses("DragImg").Waits(1.2).MovesBy(0, -80).MovesBy(0, -80).Notices("the ladder comes down").Releases().Waits(0.8)
            .Presses("IdelChar").MovesBy(200, 0).MovesBy(200, 0).Notices("to the ladder").Releases().Wins();
}
