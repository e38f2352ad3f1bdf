namespace Quibblix.Playtest.Levels;

sealed class L156Play() : PlayScript(156)
{
    // Where the hand holds the brush for its bristles to lie on her nose: the bristles reach out up and to the right of the hand.
    static readonly (double, double) BristlesOnNose = (80, -106);

    // Pink from the bucket only smears her, and the brush flies back with a cross.
    public override void TryWrong(Player player) =>
        player.Waits(1).Presses("brush").MovesTo("Bucket").MovesTo("cow").Notices("pink smears her").Releases().SeesCross();

    public override void Solve(Player player) =>
        player.Waits(1).Presses("brush").MovesTo(BristlesOnNose).Waits(2.2).Notices("black from her nose")
            .MovesTo((-120, -150)).Rubs(300, 0, strokes: 4).Notices("spots");
}
