namespace Quibblix.Playtest.Levels;

sealed class L120Play() : PlayScript(120)
{
    // The black sheep looks guilty; snatched at once, it does not budge, and the bush hides nobody.
    public override void TryWrong(Player player) => player
        .Presses("black sheep").MovesBy(-150, 0, seconds: 0.1).Releases().Notices("it does not budge")
        .Presses("bush").MovesBy(0, 120).Notices("nobody under the bush").Releases().SeesCross();

    public override void Solve(Player player) => player
        .Presses("black sheep").Waits(0.3).MovesBy(110, 0).Notices("the knock").Releases().Waits(3.5).Notices("home again")
        .Presses("black sheep").MovesBy(110, 0).Releases();
}
