namespace Quibblix.Playtest.Levels;

sealed class L113Play() : PlayScript(113)
{
    // Straight up from the baby, without the post, spins no thread: none runs from the post to the finger, even once it is up by
    // the mother, and nothing is won.
    public override void TryWrong(Player player)
    {
        player.Presses("point 1").MovesTo("point 7").Notices("no thread");
        player.Expects(Thread(player) < 1, "no thread from the post").Releases().Waits(1).SeesNoCross();
        player.Expects(Thread(player) < 1 && !player.SeesSuccessPanel, "the baby still at the bottom, with no thread");
    }

    public override void Solve(Player player) =>
        player.Presses("knob").MovesTo("point 4").Notices("the thread").MovesTo("point 7").Releases();

    static float Thread(Player player) => player.Find("rope").Get<Polyline>().Points is [var from, var to] ? Vector2.Distance(from, to) : 0;
}
