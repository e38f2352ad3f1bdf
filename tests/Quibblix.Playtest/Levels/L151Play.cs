/*
 * Plays level 151 by shaking the blender, first open, then lidded.
 */
namespace Quibblix.Playtest.Levels;

sealed class L151Play() : PlayScript(151)
{
    // Shaken open, the fruit flies all over her.
    public override void TryWrong(Player player) =>
        player.Presses("blender").Rubs(320, 0, strokes: 6).Notices("the fruit flies out").Releases().SeesRestart();

    /// <summary>
    /// The lid goes on first: shaking the blender open ends in a restart.
    /// </summary>
    public override void Solve(Player player) =>
        player.Taps("lid").Waits(0.5).Notices("the lid is on")
            .Presses("blender").Rubs(320, 0, strokes: 14).Notices("shaken by hand").Releases();
}
