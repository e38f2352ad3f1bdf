namespace Quibblix.Playtest.Levels;

sealed class L112Play() : PlayScript(112)
{
    // A rub with the towel before any shampoo: the sheep is no cleaner, and the towel goes back.
    public override void TryWrong(Player player) => player.Presses("towel").MovesTo((-60, -200)).Rubs(160, 0, strokes: 4).Releases()
        .Notices("the towel").SeesCross();

    // The shampoo from the box onto the sheep, and the lather rubbed in.
    public override void Solve(Player player) => player.Waits(0.5).Drags("Item 4", to: (-50, -150)).Waits(0.3).Notices("shampoo")
        .Presses((-160, -164)).MovesBy(220, 0).Notices("lather").MovesBy(-220, 0).MovesBy(220, 0).Releases();
}
