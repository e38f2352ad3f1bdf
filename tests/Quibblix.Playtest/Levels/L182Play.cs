namespace Quibblix.Playtest.Levels;

sealed class L182Play() : PlayScript(182)
{
    // The hammer is the first thing anyone tries on a rock: it cracks it for a moment, and that is all.
    public override void TryWrong(Player player) => player.Drags("hammer", to: (0, -10)).SeesCross();

    public override void Solve(Player player)
    {
        player.Presses("drill");
        for (var mark = 1; mark <= 10; mark++)
            player.MovesTo($"mark {mark}");
        player.Notices("the ring drilled").Releases().Wins();
    }
}
