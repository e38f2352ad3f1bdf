namespace Quibblix.Playtest.Levels;

sealed class L048Play() : PlayScript(48)
{
    const string First = "Baby Duck Qus 1", Second = "Baby Duck Qus 2";

    // Both ducklings at once, before the pond is zoomed out: the one let go shows a cross.
    public override void TryWrong(Player player) => player.Pins(Second).Holds(First, 1.4).SeesCross().Pins(Second);

    public override void Solve(Player player) => player
        .Scrolls((0, -80), -6).Notices("zoomed out")
        .Pins(Second).Presses(First).Waits(1.3).Notices("both held").Releases()
        .Pins("crying duck 2");
}
