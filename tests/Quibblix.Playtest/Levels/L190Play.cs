namespace Quibblix.Playtest.Levels;

sealed class L190Play() : PlayScript(190)
{
    // Straight into the slot in its sleeve: the machine buzzes and spits it back.
    public override void TryWrong(Player player) =>
        player.Waits(1).Presses("wrappedCard").MovesTo("Collider").Notices("the machine refuses the sleeve").Releases().SeesCross();

    public override void Solve(Player player) =>
        player.Waits(1).Presses("wrappedCard").MovesBy(0, 250).Rubs(320, 0, 6).Notices("the card slips out").Releases().Waits(0.8)
            .Notices("the bare card in his hand").Drags("atmCard", to: "Collider").Wins();
}
