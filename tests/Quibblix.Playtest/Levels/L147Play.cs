namespace Quibblix.Playtest.Levels;

sealed class L147Play() : PlayScript(147)
{
    // Counting the ducks by tapping them changes nothing; nor does one number put right alone.
    public override void TryWrong(Player player) =>
        player.Taps("duck 1").Taps("frog 2").Taps("AllText/ducks number").Types("3").Hits(EditKey.Enter).Waits(1).SeesNoCross();

    public override void Solve(Player player) =>
        player.Taps("AllText/ducks number").Types("3").Hits(EditKey.Enter)
            .Taps("AllText/frogs number").Notices("the second number").Types("2").Hits(EditKey.Enter);
}
