namespace Quibblix.Playtest.Levels;

sealed class L180Play() : PlayScript(180)
{
    // In the open there is nowhere to go: a tap on the caterpillar gets a cross, and the stones will not shift without a hold.
    public override void TryWrong(Player player) => player
        .Waits(1.5).Notices("the storm comes").Taps("caterpillar").SeesCross().Notices("nowhere to hide")
        .Waits(0.5).Drags("rock", to: (250, -320));

    public override void Solve(Player player) => player
        .Presses("rock").Waits(1.2).Notices("the stones give").MovesBy(150, 40).Releases().Waits(0.5).Notices("rolled aside")
        .Sees("under cap", within: 15).Waits(1.8).Notices("the mushroom grows")
        .Drags("caterpillar", to: "under cap").Notices("the trick");
}
