/*
 * Rubs the lamp of level 39 until a rope shows, then pulls the rope down.
 */
namespace Quibblix.Playtest.Levels;

sealed class L039Play() : PlayScript(39)
{
    public override void TryWrong(Player player) => player.Taps("small-lamp").SeesCross();

    /// <summary>
    /// The rope must be seen before it can be pressed.
    /// </summary>
    public override void Solve(Player player) => player
        .Presses("lamp").Rubs(110, 0, strokes: 6).Releases().Sees("rope").Waits(0.6).Notices("the string")
        .Presses("rope").MovesBy(0, -80).Releases();
}
