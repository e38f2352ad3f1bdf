namespace Quibblix.Playtest.Levels;

sealed class L073Play() : PlayScript(73)
{
    public override void TryWrong(Player player) =>
        WaitsForTheCar(player).Presses("NewStick").MovesTo("TyreSlot11").Notices("a stick").Releases().SeesCross();

    public override void Solve(Player player) =>
        WaitsForTheCar(player).Presses("PinToPunch").MovesBy(0, -250).Notices("the pin").MovesTo("TyreSlot22").MovesTo("TyreSlot22")
            .Notices("the trick").Releases();

    // The getaway car comes round again and again; a player waits until it is well on the screen.
    static Player WaitsForTheCar(Player player) =>
        player.WaitsUntil(() => player.Find("car2").StagePosition.X is > -220 and < 40, "the getaway car to come by", 20);
}
