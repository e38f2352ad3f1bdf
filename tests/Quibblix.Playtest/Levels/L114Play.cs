/*
 * The banana comes first: the hand has to be in sight before the ring can be carried to it.
 */
namespace Quibblix.Playtest.Levels;

sealed class L114Play() : PlayScript(114)
{
    public override void TryWrong(Player player) => player.Waits(1).Taps("monkey").SeesCross();

    public override void Solve(Player player) =>
        player.Waits(1).Drags("banana", to: (60, -200)).Notices("a banana for the ring").Sees("hand").Waits(2.6)
            .Presses("Ring").MovesTo("hand").Notices("the ring from its tail").Releases();
}
