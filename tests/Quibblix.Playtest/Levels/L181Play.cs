namespace Quibblix.Playtest.Levels;

sealed class L181Play() : PlayScript(181)
{
    // He only shuffles along the floor, and goes back with a cross.
    public override void TryWrong(Player player) => player.Presses("man").MovesBy(-150, 120).Notices("he cannot climb").Releases().SeesCross();

    public override void Solve(Player player) =>
        player.Drags("Brick 2", to: "rock top").Waits(0.4).Notices("the stone on the rock")
            .Presses("Brick 2").MovesBy(0, 60).MovesBy(0, 60).Notices("turned upright").Releases().Waits(0.3)
            .Presses("man").MovesBy(0, 110).MovesBy(-200, 0).Notices("onto the stone").Releases().Wins();
}
