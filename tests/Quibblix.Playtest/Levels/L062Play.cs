namespace Quibblix.Playtest.Levels;

sealed class L062Play() : PlayScript(62)
{
    public override void TryWrong(Player player) => player.Taps("tree").SeesCross();

    public override void Solve(Player player) => player.Taps("girl");
}
