namespace Quibblix.Playtest.Levels;

sealed class L101Play() : PlayScript(101)
{
    // Only a little way up, his water still reaches her; let go, the gun swings back at her.
    public override void TryWrong(Player player) =>
        player.Presses("gun").MovesBy(10, 50).Notices("not far enough").Releases().Waits(1).Notices("back at her");

    // Right up, so that his water goes over her head.
    public override void Solve(Player player) =>
        player.Presses("gun").MovesBy(-30, 90).MovesBy(-80, 90).Notices("the trick").Releases();
}
