namespace Quibblix.Playtest.Levels;

sealed class L189Play() : PlayScript(189)
{
    // The binoculars only show more woods, and clicking the bark is no rub.
    public override void TryWrong(Player player) => player
        .Taps("binoculars").Waits(0.5).Notices("nothing but trees").Waits(3)
        .Taps("ColliA").Taps("ColliB").Taps("ColliA").Taps("ColliB").SeesNoCross();

    public override void Solve(Player player) => player
        .Presses("moss").Rubs(180, 0, strokes: 2).Notices("the moss thins").Rubs(180, 0, strokes: 4).Releases()
        .Waits(1.2).Notices("the trick");
}
