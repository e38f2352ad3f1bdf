namespace Quibblix.Playtest.Levels;

sealed class L096Play() : PlayScript(96)
{
    // Snatched up at once, the pocket stays put; and moving the girl away saves her from nothing.
    public override void TryWrong(Player player) => player
        .Presses("PoketSpace").MovesBy(-80, 60, seconds: 0.1).Releases().Notices("the pocket stays")
        .Presses("girl").MovesBy(-120, -60).Releases().SeesCross();

    public override void Solve(Player player) => player.Presses("PoketSpace").Waits(0.6).MovesTo("mouth").Notices("the mask").Releases();
}
