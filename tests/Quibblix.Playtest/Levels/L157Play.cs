namespace Quibblix.Playtest.Levels;

sealed class L157Play() : PlayScript(157)
{
    /// <summary>Open sky above the tree, clear of the birds.</summary>
    static readonly (double, double) Sky = (250, 345);

    public override void TryWrong(Player player) =>
        player.Drags("nest", to: (-150, -250)).SeesCross().Notices("not a bird");

    public override void Solve(Player player)
    {
        foreach (var bird in (int[])[1, 2, 3, 4, 5])
            player.Taps($"bird {bird}");
        player.Notices("five found");

        // A quick swipe does nothing; held first, the picture slides and shows the far side of the tree.
        player.Presses(Sky).MovesBy(-200, 0).Releases().Waits(0.5);
        player.Presses(Sky).Waits(1.2).MovesBy(-420, 0).Releases().Notices("the far side");
        foreach (var bird in (int[])[6, 7, 8])
            player.Taps($"bird {bird}");
    }
}
