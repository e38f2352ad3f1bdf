namespace Quibblix.Playtest.Levels;

sealed class L155Play() : PlayScript(155)
{
    // The earbuds peek out from under the phone, but while it lies on them they only slip back.
    public override void TryWrong(Player player) => player.Waits(1).Drags("earbuds", to: "girl").SeesCross().Waits(0.6);

    public override void Solve(Player player) => player.Notices("the phone lies on them")
        .Presses("phone").MovesBy(-60, 30).Waits(0.2).Releases().Waits(1).Notices("the phone on its stand")
        .Drags("earbuds", to: "girl");
}
