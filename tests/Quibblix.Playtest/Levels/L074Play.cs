/*
 * Zooms out in level 74 and closes the panel around the scene.
 */
namespace Quibblix.Playtest.Levels;

sealed class L074Play() : PlayScript(74)
{
    /// <summary>
    /// Pulling the window itself shut earns a cross.
    /// </summary>
    public override void TryWrong(Player player) =>
        player.Presses("window").MovesBy(120, 0).Notices("pulling the window shut").Releases().SeesCross();

    public override void Solve(Player player) =>
        player.Scrolls((0, 0), -6).Waits(2).Notices("zoomed out").Taps("Panel_zoom/close");
}
