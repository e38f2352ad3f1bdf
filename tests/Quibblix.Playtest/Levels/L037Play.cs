/*
 * Counts the eggs of level 37; both scripts share the same six taps, and the solution adds the
 * golden egg.
 */
namespace Quibblix.Playtest.Levels;

sealed class L037Play() : PlayScript(37)
{
    public override void TryWrong(Player player)
    {
        player.Waits(0.5).Presses("hen").MovesBy(120, 190).Notices("under the hen").Releases().Waits(0.5);
        // Six taps leave the count one short, so four seconds later there must still be no success
        // panel.
        CountsWhatIsThere(player).Waits(4).Expects(!player.SeesSuccessPanel, "the count to be one short");
    }

    public override void Solve(Player player) => CountsWhatIsThere(player)
        .Holds("hen", 1.3).Waits(1.4).Notices("straining").Sees("goldenEgg").Waits(1.2).Taps("goldenEgg");

    static Player CountsWhatIsThere(Player player) =>
        player.Taps("egg0").Taps("egg1").Taps("egg2").Taps("egg3").Taps("nestEgg0").Taps("nestEgg1");
}
