namespace Quibblix.Playtest.Levels;

sealed class L065Play() : PlayScript(65)
{
    public override void TryWrong(Player player) => player.Taps("tree").SeesCross();

    public override void Solve(Player player) => player.Taps("girl");
}
