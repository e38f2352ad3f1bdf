namespace Quibblix.Playtest.Levels;

sealed class L146Play() : PlayScript(146)
{
    // Pushing the horse gets nowhere; a quick drag of the grass does not even free it from the cart.
    public override void TryWrong(Player player) =>
        player.Taps("horse").Waits(1.2).Drags("grass", to: (-100, -200)).Waits(0.5);

    // Held until it comes loose, the grass is carried to the horse's nose and on, slowly, to the barn.
    public override void Solve(Player player) =>
        player.Presses("grass").Waits(1).MovesTo((-120, -235), seconds: 0.8).Notices("the horse follows")
            .MovesTo((-330, -225), seconds: 2).Waits(0.3).Releases();
}
