namespace Quibblix.Playtest.Levels;

sealed class L196Play() : PlayScript(196)
{
    // With the plank still across the lane, he runs into it and is back at the start after a cross.
    public override void TryWrong(Player player) => player.Waits(0.5).Taps("start button").Waits(1.5).Notices("he runs into the plank").SeesCross(within: 5).Waits(0.5);

    public override void Solve(Player player) => player.Notices("ready at the start")
        .Presses("plank").Waits(1).MovesBy(0, -120).Releases().Waits(0.6).Notices("the plank on the ground")
        .Taps("start button").Waits(0.8).Notices("he runs through");
}
