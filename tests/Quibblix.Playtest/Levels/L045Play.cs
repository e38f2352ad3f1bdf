namespace Quibblix.Playtest.Levels;

sealed class L045Play() : PlayScript(45)
{
    /// <summary>The rocks only rattle until they are held a while; the shell behind them floats nobody but the ant.</summary>
    public override void TryWrong(Player player) =>
        player.Waits(1).Drags("rocks", to: (215, -260)).Expects(player.Find("rocks").X < 100, "the rocks to stay put")
            .Presses("rocks").Waits(1).MovesBy(200, 0).Releases().Notices("behind the rocks")
            .Drags("WaterMelon", to: "rat").SeesCross();

    public override void Solve(Player player) =>
        player.Presses("rocks").Waits(1).MovesTo((235, -257)).Releases().Notices("the shell")
            .Presses("WaterMelon").MovesTo("river").Notices("a boat").Releases();
}
