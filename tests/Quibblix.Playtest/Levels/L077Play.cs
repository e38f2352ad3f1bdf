namespace Quibblix.Playtest.Levels;

sealed class L077Play() : PlayScript(77)
{
    // The girl's light reaches high into the tree, and looks the longest.
    public override void TryWrong(Player player) => player.Taps("torch 1").SeesCross();

    // All three on, the garden scrolls: the dropped torch's light goes all the way down to the rabbit, whose light it is.
    public override void Solve(Player player) =>
        player.Taps("torch 1").Taps("torch 2").Taps("torch 3").Waits(1).Notices("three lights")
            .Presses((-150, 300)).MovesBy(0, 420, seconds: 0.8).Releases()
            .Presses((-150, 0)).MovesBy(0, 420, seconds: 0.8).Releases().Waits(1).Notices("the end of the light")
            .Taps("light 3/beam");
}
