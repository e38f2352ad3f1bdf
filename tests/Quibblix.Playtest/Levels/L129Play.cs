namespace Quibblix.Playtest.Levels;

sealed class L129Play() : PlayScript(129)
{
    // The cups all look alike, and the table will not move before it has been zoomed in.
    public override void TryWrong(Player player) =>
        player.Taps("cup2").Taps("sweetCup").Drags((60, 250), to: (260, 500)).Notices("nothing to tell them apart").SeesNoCross();

    public override void Solve(Player player) =>
        player.Scrolls((0, 0), 8).Notices("zoomed in").Presses((60, 250)).MovesBy(200, 420).Releases()
            .Sees("Panel_zoom/ants").Notices("the ants").Taps("sweetCup").Wins();
}
