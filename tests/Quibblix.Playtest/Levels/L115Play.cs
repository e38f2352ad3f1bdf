/*
 * Both lamps are tapped before the wine is carried over; the very same move with the lamps still
 * on earns a cross, so order decides it.
 */
namespace Quibblix.Playtest.Levels;

sealed class L115Play() : PlayScript(115)
{
    /// <summary>The wine, with the lamps still on.</summary>
    public override void TryWrong(Player player) =>
        player.Presses("wineGlass").MovesTo((180, -150)).Notices("the wine too soon").Releases().SeesCross();

    public override void Solve(Player player) =>
        player.Taps("left lamp").Waits(0.5).Taps("right lamp").Waits(1).Notices("candlelight")
            .Presses("wineGlass").MovesTo((180, -150)).Notices("the trick").Releases();
}
