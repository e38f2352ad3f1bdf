namespace Quibblix.Playtest.Levels;

sealed class L199Play() : PlayScript(199)
{
    // The projector is running; it is the film that is paused, and it has no button to start it.
    public override void TryWrong(Player player) =>
        player.Waits(1).Taps("projector").Notices("the projector does nothing").SeesCross().Taps("screen");

    public override void Solve(Player player) =>
        player.Presses("PlayBtn").MovesBy(-60, 200).Notices("the skip button's arrow").MovesTo("screen").Notices("a play button")
            .Releases().Waits(0.5).Taps("PlayButtonImg").Notices("the film plays");
}
