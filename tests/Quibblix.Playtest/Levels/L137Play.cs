namespace Quibblix.Playtest.Levels;

sealed class L137Play() : PlayScript(137)
{
    // The elephant itself is everyone's first answer; then a quick pull on the sun, which has not been held, moves nothing.
    public override void TryWrong(Player player) =>
        player.Taps("elephant").SeesCross().Presses("sun").MovesBy(-260, 0, seconds: 0.3).Releases();

    public override void Solve(Player player) =>
        player.Presses("sun").Waits(1.3).MovesBy(-260, 0).Releases().Waits(0.5)
            .Notices("the long shadow").Taps("shadow on the right").Wins();
}
