namespace Quibblix.Playtest.Levels;

sealed class L154Play() : PlayScript(154)
{
    // The sneakers are the first suspects; they are innocent.
    public override void TryWrong(Player player) => player.Taps("Panel_zoom/sneakers").SeesCross();

    public override void Solve(Player player) => player
        .Scrolls((40, -260), 10).Sees("Panel_zoom/paw").Notices("what is under his paw")
        .DoubleClicks("Panel_zoom/paw");
}
