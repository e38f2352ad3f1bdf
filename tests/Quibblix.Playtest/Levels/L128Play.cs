namespace Quibblix.Playtest.Levels;

sealed class L128Play() : PlayScript(128)
{
    // A little snip that stops short of the strings cuts nothing, and the orange one, waiting in the air, lands first.
    public override void TryWrong(Player player) =>
        player.Sees("Cut", within: 5).Presses("Cut").MovesBy(70, 0).Notices("short of the strings").Releases()
            .Waits(10.5).Notices("he drops on down").SeesCross(within: 20);

    // One stroke right across the red one's strings.
    public override void Solve(Player player) =>
        player.Sees("Cut", within: 15).Presses("Cut").MovesBy(110, 8).Notices("the trick").MovesBy(110, -8).Releases();
}
