/*
 * Weighs one thing against another in level 49 to find the heavy ball; both scripts go through
 * Weighs.
 */
namespace Quibblix.Playtest.Levels;

sealed class L049Play() : PlayScript(49)
{
    public override void TryWrong(Player player)
    {
        Weighs(player, "Basket1/wicker-basket", "Basket2/wicker-basket").Notices("level").SeesRestart().Waits(0.3);
        // The second weighing uses up the moves, hence the cross.
        Weighs(player, "Basket1/wicker-basket", "Basket3/wicker-basket").Notices("out of moves").SeesCross().SeesRestart().Waits(0.3);
    }

    public override void Solve(Player player) => Weighs(player, "Ball8", "Ball9").Notices("the heavy one").Taps("Ball9");

    static Player Weighs(Player player, string left, string right) => player.Drags(left, to: "Slot1").Drags(right, to: "Slot2").Waits(0.7);
}
