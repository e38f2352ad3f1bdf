namespace Quibblix.Playtest.Levels;

sealed class L109Play() : PlayScript(109)
{
    // Waking the bat brings no ghost, only a cross once it is back asleep.
    public override void TryWrong(Player player) => player.Taps("bat").Waits(1).Notices("the bat").SeesCross(within: 4);

    // The brain on the hint button is alive: out of the button and into the graveyard with it.
    public override void Solve(Player player) =>
        player.Presses("OverlayCanvas/brain").MovesTo((-60, -120)).Notices("the brain").MovesTo((-110, -300)).Releases()
            .Waits(2).Notices("alive");
}
