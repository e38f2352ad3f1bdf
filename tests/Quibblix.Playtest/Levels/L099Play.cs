/*
 * Wins by holding the big rock before dragging it, then moving the small one to uncover the
 * shears, which are held too before going to the stem.
 */
namespace Quibblix.Playtest.Levels;

sealed class L099Play() : PlayScript(99)
{
    // A quick tug on a rock does not move it.
    public override void TryWrong(Player player)
    {
        // Taken before the tug, so the last check can measure drift: under 10 units counts as
        // staying put.
        var place = player.Find("big rock").StagePosition;
        player.Taps("plant").Presses("big rock").MovesBy(-160, 80).Notices("the rock holds").Releases();
        player.Expects(Vector2.Distance(player.Find("big rock").StagePosition, place) < 10, "the rock to stay where it is");
    }

    public override void Solve(Player player) =>
        player.Presses("big rock").Waits(1.2).MovesBy(-200, 120).Releases()
            .Presses("small rock").MovesBy(-150, 100).Releases().Waits(0.5).Notices("the shears")
            .Presses("shears").Waits(1.2).MovesTo((95, -63), seconds: 1).Notices("at the stem").Releases();
}
