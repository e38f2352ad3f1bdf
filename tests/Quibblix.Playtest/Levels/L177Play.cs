namespace Quibblix.Playtest.Levels;

sealed class L177Play() : PlayScript(177)
{
    // Anyone tries the birds first, and a swipe of the valley at once, before it is held, moves nothing.
    public override void TryWrong(Player player) => player
        .Waits(1).Taps("birds").Notices("the birds").Drags("valley", to: (-250, 250), seconds: 0.2).Notices("too quick");

    public override void Solve(Player player) => player
        .Presses("valley").Waits(0.5).MovesBy(-600, 0).Releases().Notices("the storm and the nest")
        .Presses("nest").MovesBy(-200, 0).Notices("the birds turn").MovesBy(-240, 0).Waits(0.2).Notices("the trick").Releases();
}
