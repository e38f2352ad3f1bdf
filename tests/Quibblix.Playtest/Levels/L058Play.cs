namespace Quibblix.Playtest.Levels;

sealed class L058Play() : PlayScript(58)
{
    // Lifting the boy out of the way does not help: the gun follows him.
    public override void TryWrong(Player player) =>
        player.Presses("boy").MovesBy(0, 120).Notices("the gun follows him").Releases().Sees("hit-star", within: 8).Notices("shot")
            .SeesCross();

    public override void Solve(Player player) =>
        player.Presses("gun").Waits(0.7).MovesBy(0, 150).Notices("pushed up").MovesBy(0, 160).Releases();
}
