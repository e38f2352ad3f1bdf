namespace Quibblix.Playtest.Levels;

sealed class L026Play() : PlayScript(26)
{
    /// <summary>Full speed, from a plank that is itself coming left, carries the ball over the basket.</summary>
    public override void TryWrong(Player player)
    {
        var plank = player.Sees("hand").Waits(0.4).Notices("the hand").Presses("right").Waits(2).Find("plank-sliding");
        player.WaitsUntil(() => plank.X > 240, "the plank to turn").WaitsUntil(() => plank.X < 150, "the plank to come back")
            .Releases().Presses("left").Waits(1.7).Notices("too fast").SeesCross().Releases().Waits(1.5);
    }

    public override void Solve(Player player)
    {
        var ball = player.Holds("right", 2).Notices("caught").Find("ball");
        for (var press = 0; press < 30 && ball.Y > -100; press++)
            player.Holds("left", 0.3).Waits(0.3);
    }
}
