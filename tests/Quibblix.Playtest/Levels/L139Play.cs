namespace Quibblix.Playtest.Levels;

sealed class L139Play() : PlayScript(139)
{
    // The gift there is the cow's: lifted high it tips open, and flies back shut.
    public override void TryWrong(Player player) =>
        player.Presses("Gift").MovesTo((120, 260)).Waits(0.3).Notices("the cow's gift, opened").Releases().SeesCross();

    public override void Solve(Player player) =>
        player.Presses("hat").MovesBy(0, 120).MovesBy(0, 120).Notices("the hat off his head").Waits(0.3)
            .MovesBy(-170, 0).MovesBy(-170, 0).Notices("shaking the hat").MovesBy(170, 0).MovesBy(170, 0).MovesBy(170, 0)
            .Releases().Wins();
}
