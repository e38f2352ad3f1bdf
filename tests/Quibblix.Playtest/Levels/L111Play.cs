/*
 * The lantern wins when carried to the kennel; carried to the dog instead, it earns a cross.
 */
namespace Quibblix.Playtest.Levels;

sealed class L111Play() : PlayScript(111)
{
    public override void TryWrong(Player player) =>
        player.Presses("Lantern").MovesTo("dog").Notices("the lantern lifted").Releases().SeesCross();

    public override void Solve(Player player) => player.Presses("Lantern").MovesTo("kennel").Notices("at the door").Releases();
}
