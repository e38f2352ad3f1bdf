namespace Quibblix.Playtest.Levels;

sealed class L161Play() : PlayScript(161)
{
    // The balloons high up on the barrier cannot be pulled down: they only tug at their strings.
    public override void TryWrong(Player player) =>
        player.Waits(1).Presses("post/boom/high balloons").MovesBy(0, -160).Releases().SeesCross();

    public override void Solve(Player player) =>
        player.Waits(1).Presses("signal lights").Waits(1.3).Notices("the lamp comes loose")
            .MovesTo("post/lamp arm").Notices("the lamp on its post").Releases()
            .Waits(3).Notices("the barrier comes down").WaitsUntil(() => player.CanSee("low balloons"), "the balloons to hang low")
            .Waits(0.5).Notices("a train goes by").Waits(1).Drags("low balloons", to: "girl");
}
