/*
 * Taps the cow twice to show that a repeat is counted once; the answer taps four animals, lifts
 * the carrot by 220 and taps below.
 */
namespace Quibblix.Playtest.Levels;

sealed class L012Play() : PlayScript(12)
{
    public override void TryWrong(Player player) => player.Taps("Cow").Taps("Cow").Taps("Dolly").Waits(0.4).Notices("counted once");

    public override void Solve(Player player) => player.Taps("Cow").Taps("Hen").Taps("Duck").Taps("Normal Rabbit")
        .Presses("carrot").MovesBy(0, 220).Notices("the trick").Releases().Waits(1).Taps((270, -310));
}
