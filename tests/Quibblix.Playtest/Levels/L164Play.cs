namespace Quibblix.Playtest.Levels;

sealed class L164Play() : PlayScript(164)
{
    // The hammer on the lever cracks the stand, and the level starts again.
    public override void TryWrong(Player player) =>
        player.Presses("hammer").MovesTo("lever").Notices("the crack").Releases().SeesCross().SeesRestart();

    // The lever is stiff: held a moment, it comes down to the right, and the candies drop into the bowl.
    public override void Solve(Player player) =>
        player.Presses(LeverKnob).Waits(1.2).MovesTo("bowl side").Notices("the lever down").Releases();

    static readonly Aim LeverKnob = "DragTouch164";
}
