namespace Quibblix.Playtest.Levels;

sealed class L132Play() : PlayScript(132)
{
    // An alarm clock right by her ear: it rings, she grumbles and sleeps on.
    public override void TryWrong(Player player) =>
        player.Presses("timepiece").MovesTo("girl").Notices("the alarm clock").Releases().SeesCross();

    // Two strokes across the curtain, the second from where the first left it.
    public override void Solve(Player player) =>
        player.Presses((-40, 150)).MovesBy(-250, 0).Notices("the curtain half open").Releases()
            .Presses((-200, 150)).MovesBy(-120, 0, seconds: 0.8).Notices("the trick").Releases();
}
