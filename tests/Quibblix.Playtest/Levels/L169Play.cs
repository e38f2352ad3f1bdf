namespace Quibblix.Playtest.Levels;

sealed class L169Play() : PlayScript(169)
{
    // Digging up in the air: the trowel comes back with a cross.
    public override void TryWrong(Player player) => player.Waits(1).Drags("Panel_zoom/trowel", to: (150, 250)).SeesCross();

    public override void Solve(Player player)
    {
        player.Scrolls((0, 100), -8).Waits(0.3).Notices("the den under the tree");
        // Each row of clods, rubbed across until it is gone.
        foreach (var row in new[] { 3, 6, 9 })
            player.Presses($"Panel_zoom/soil/clods/clod {row - 1}").Rubs(330, 0, strokes: 8).Releases();
        player.Notices("the thief").DoubleClicks("Panel_zoom/den");
    }
}
