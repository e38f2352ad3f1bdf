namespace Quibblix.Playtest.Levels;

sealed class L196Play() : PlayScript(196)
{
    public override void TryWrong(Player player) => player.Taps("tree").SeesCross();

    public override void Solve(Player player) => player.Taps("girl");
}
