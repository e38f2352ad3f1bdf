namespace Quibblix.Playtest.Levels;

sealed class L104Play() : PlayScript(104)
{
    // Straight on past the cheese, and down between the table and the chest of drawers.
    public override void TryWrong(Player player)
    {
        var rat = player.Find("rat");
        player.Presses("right").WaitsUntil(() => rat.StagePosition.Y < -300, "the rat to fall", atMost: 8).Notices("the fall").Releases()
            .WaitsUntil(() => rat.StagePosition.X < -250, "the rat to be back at its start").Waits(0.5);
    }

    // Held to the right with a pinned finger, and a click on the jump control while the rat runs up the cheese.
    public override void Solve(Player player)
    {
        var rat = player.Find("rat");
        player.Pins("right").WaitsUntil(() => rat.StagePosition.X > -100, "the rat to run up the cheese", atMost: 8)
            .Taps("jump").Notices("the jump").Waits(1.5).Pins("right");
    }
}
