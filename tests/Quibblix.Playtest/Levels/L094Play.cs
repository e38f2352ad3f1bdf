namespace Quibblix.Playtest.Levels;

sealed class L094Play() : PlayScript(94)
{
    // A pinch straight away does nothing, and the hair dryer is no help.
    public override void TryWrong(Player player) =>
        player.Scrolls((0, -100), -8).Waits(1.5).Notices("no zoom yet").Drags("hair dryer", to: "jellyfish").SeesCross();

    // A hold first; then the room pinches out to its skylight, whose hatch is held and slid aside.
    public override void Solve(Player player) =>
        player.Holds((0, 200), 1.3).Scrolls((0, -100), -7).Waits(1.5).Notices("the whole room")
            .Presses("skylight").Waits(1.3).MovesBy(-280, 0, seconds: 0.8).Releases().Waits(1).Notices("the sun comes in");
}
