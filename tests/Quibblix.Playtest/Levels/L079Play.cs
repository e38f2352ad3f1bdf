/*
 * Puts the spring on the toy to solve level 79.
 */
namespace Quibblix.Playtest.Levels;

sealed class L079Play() : PlayScript(79)
{
    /// <summary>
    /// Right thing, wrong place also fails: the spring on the baby earns a cross.
    /// </summary>
    public override void TryWrong(Player player) =>
        player.Drags("toy-hammer", to: "toy").SeesCross().Notices("a hammer will not mend it").Drags("spring", to: "baby").SeesCross();

    public override void Solve(Player player) => player.Presses("spring").MovesTo("toy").Notices("the spring on the toy").Releases();
}
