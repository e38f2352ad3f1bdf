namespace Quibblix.Playtest.Levels;

sealed class L167Play() : PlayScript(167)
{
    // Asking the boy himself only gets a shake of the head; the card cannot be taken before the calendar is big.
    public override void TryWrong(Player player) => player
        .Taps("boy").SeesCross().Notices("he keeps them").Waits(1.5)
        .Drags("card", to: "boy").Notices("the card is too small to take");

    public override void Solve(Player player) => player
        .Scrolls("calendar", 9).Sees("card/glint").Notices("today's card")
        .Presses("card").MovesTo((210, -220)).Notices("the trick").Releases();
}
