/*
 * Tries the key with the cap merely dragged aside, for a cross; the answer holds the cap 1.2 s,
 * takes it to (60, -20), uses the key, then works the handle.
 */
namespace Quibblix.Playtest.Levels;

sealed class L034Play() : PlayScript(34)
{
    public override void TryWrong(Player player) =>
        player.Drags("cap", to: (100, -300)).Drags("Key", to: "keyhole").SeesCross().Taps((170, -200)).SeesCross();

    public override void Solve(Player player) => player
        .Presses("cap").Waits(1.2).MovesTo((60, -20)).Notices("the keyhole").Releases()
        .Drags("Key", to: "keyhole").Waits(0.4)
        .Presses((0, -37)).MovesTo((-70, -65)).Notices("the handle").MovesTo((-100, -130)).Releases();
}
