/*
 * Drags the tails of the kite in level 42 longer: two leave it low, three make it rise.
 */
namespace Quibblix.Playtest.Levels;

sealed class L042Play() : PlayScript(42)
{
    /// <summary>Two longer tails are not enough.</summary>
    public override void TryWrong(Player player) =>
        player.Taps("kite").Drags("tail1", to: (-160, -180)).Drags("tail3", to: (120, -330)).Notices("two tails longer").Waits(3)
            .Expects(!player.SeesSuccessPanel, "the kite to stay low");

    /// <summary>
    /// The drag of tail2 is the one TryWrong leaves out.
    /// </summary>
    public override void Solve(Player player) =>
        player.Drags("tail1", to: (-160, -180)).Drags("tail2", to: (300, -180)).Notices("two tails").Drags("tail3", to: (120, -330))
            .Waits(1.5).Notices("rising");
}
