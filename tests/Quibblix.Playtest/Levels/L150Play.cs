namespace Quibblix.Playtest.Levels;

sealed class L150Play() : PlayScript(150)
{
    // Freed but only lifted to his face, the book falls back into his hands.
    public override void TryWrong(Player player) =>
        player.Waits(1).Presses("book").Waits(0.4).MovesBy(0, 120).Notices("the book comes free").Releases().Waits(0.6);

    public override void Solve(Player player) =>
        player.Presses("book").Waits(0.4).MovesBy(0, 420).Notices("high over his head").Releases().Waits(0.5).Taps("book");
}
