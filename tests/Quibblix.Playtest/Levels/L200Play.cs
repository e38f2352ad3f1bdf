namespace Quibblix.Playtest.Levels;

sealed class L200Play() : PlayScript(200)
{
    // The mallet only makes the stone shudder, and a quick drag does not move a bar.
    public override void TryWrong(Player player) => player
        .Presses("Hammer").MovesTo("bar 2").Notices("a big mallet").Releases().Waits(0.5)
        .Drags("bar 1", to: (-250, -250)).Notices("the bars hold");

    public override void Solve(Player player)
    {
        player.Presses("bar 1").Waits(0.5).MovesBy(-60, 0).Releases().Waits(0.5).Notices("a bar slides");
        player.Drags("bar 2", to: (200, -230)).Waits(0.5);
        player.Drags("bar 3", to: (250, -230));
    }
}
