namespace Quibblix.Playtest.Levels;

sealed class L191Play() : PlayScript(191)
{
    static readonly Vector2 Sky = new(-240, 100);

    // Down at the bottom, a pillow seems a soft thing to land on; it comes back with a cross.
    public override void TryWrong(Player player) => player.Waits(1).Scrolls(Sky, -8).Waits(0.5).Drags("pillow", to: (0, 100)).SeesCross();

    public override void Solve(Player player) => player.Notices("she falls").Scrolls(Sky, -8).Waits(0.5).Notices("the garden at the bottom")
        .WaitsUntil(() => player.Find("girl").StageBounds.Centre.Y < 300, "her to come into view", atMost: 30)
        .Drags("umbrella", to: "girl", seconds: 0.4).Notices("the umbrella opens");
}
