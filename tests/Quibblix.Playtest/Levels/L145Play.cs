namespace Quibblix.Playtest.Levels;

sealed class L145Play() : PlayScript(145)
{
    // A present is what anyone gives at a birthday, and a trunk lifted only half way is no use either.
    public override void TryWrong(Player player) => player
        .Waits(1.2).Drags("present", to: "pig").SeesCross().Notices("not a present")
        .Waits(0.5).Presses("trunk end").MovesBy(-120, 0).Releases().SeesCross().Notices("not high enough");

    public override void Solve(Player player) => player
        .Waits(0.5).Presses("trunk end").MovesBy(-110, 60).MovesTo("brow").Notices("the trick").Releases()
        .Waits(1).Notices("the spray").Waits(2).Notices("the mud");
}
