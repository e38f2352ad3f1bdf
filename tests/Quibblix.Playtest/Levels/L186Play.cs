namespace Quibblix.Playtest.Levels;

sealed class L186Play() : PlayScript(186)
{
    public override void TryWrong(Player player) => player.Taps("tree").SeesCross();

    public override void Solve(Player player) => player.Taps("girl");
}
