/*
 * Puts the two girls on the two slots of level 60.
 */
namespace Quibblix.Playtest.Levels;

sealed class L060Play() : PlayScript(60)
{
    /// <summary>
    /// The man on slot1 earns a cross.
    /// </summary>
    public override void TryWrong(Player player) => player.Waits(1).Drags("Man", to: "slot1").SeesCross();

    public override void Solve(Player player) =>
        player.Waits(1).Drags("Girl1", to: "slot1").Notices("the first mark").Drags("Girl2", to: "slot2");
}
