namespace Quibblix.Playtest.Levels;

sealed class L193Play() : PlayScript(193)
{
    // One push into the heap is not digging: the shovel comes back with a cross.
    public override void TryWrong(Player player) =>
        player.Waits(1).Drags("Shovel", to: "heap").Notices("one push does not dig").SeesCross();

    public override void Solve(Player player) =>
        player.Waits(1).Presses("Shovel").MovesTo((-200, -300)).Rubs(320, 0, strokes: 6).Notices("dug away").Releases().Waits(1)
            .Presses("DragLetterBox").MovesTo("boy").Notices("his letterbox").Releases();
}
