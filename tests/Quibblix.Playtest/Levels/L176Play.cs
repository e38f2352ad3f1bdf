namespace Quibblix.Playtest.Levels;

sealed class L176Play() : PlayScript(176)
{
    // The bucket is empty; and a spark carried up before the kitchen is zoomed out meets no sprinkler.
    public override void TryWrong(Player player) =>
        player.Drags("bucket", to: (-100, 0)).SeesCross().Waits(0.5)
            .Holds("spark 1", 0.9).Drags("spark 1", to: (-10, 350)).SeesCross().Waits(0.5);

    // A hold, a pinch out until the sprinkler shows, then a spark held and carried up to it.
    public override void Solve(Player player) =>
        player.Holds((0, -200), 1.3).Scrolls((0, -100), -9).Waits(1.5).Notices("the sprinkler")
            .Holds("spark 2", 0.9).Presses("spark 2").MovesTo("sprinkler", seconds: 1).Waits(0.2).Releases();
}
