/*
 * Holds the hat of level 72 until it comes loose, then pulls it off.
 */
namespace Quibblix.Playtest.Levels;

sealed class L072Play() : PlayScript(72)
{
    public override void TryWrong(Player player)
    {
        var place = player.Find("hat").StagePosition;
        player.Taps("jade").Presses("hat").MovesBy(-220, -160).Notices("the hat holds on").Releases().SeesNoCross();
        // A small shift is allowed: a hat 9 units from where it began passes, one 10 units away
        // does not.
        player.Expects(Vector2.Distance(player.Find("hat").StagePosition, place) < 10, "the hat to stay on her head");
    }

    public override void Solve(Player player) =>
        player.Presses("hat").Waits(1.3).Notices("the hat comes loose").MovesBy(-230, -170).Releases();
}
