namespace Quibblix.Playtest.Levels;

sealed class L098Play() : PlayScript(98)
{
    /// <summary>A patch of the near bank, clear of the ducks and the frogs' way.</summary>
    static readonly (double, double) Bank = (-280, -345);

    // Counting the ducks: one is taken away, and paddles straight back.
    public override void TryWrong(Player player) =>
        player.Presses("duck 2").MovesBy(-120, 60).Notices("only four").Releases().Waits(0.5).Notices("back in place");

    public override void Solve(Player player) => player
        .Presses(Bank).Waits(0.5).MovesBy(560, 0).Releases()
        .Presses(Bank).Waits(0.2).MovesBy(420, 0).Releases().Notices("the little house")
        .DoubleClicks("little house");
}
