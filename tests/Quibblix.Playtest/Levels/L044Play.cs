namespace Quibblix.Playtest.Levels;

sealed class L044Play() : PlayScript(44)
{
    /// <summary>The spanner alone mends nothing, and a headset let go on the road is used up.</summary>
    public override void TryWrong(Player player) =>
        player.Waits(0.5).Drags("spanner", to: "wheel place").SeesCross().Drags(Headset(player), to: (0, -200)).SeesCross();

    public override void Solve(Player player) =>
        player.Presses(Headset(player)).MovesTo("wheel place").Notices("a round ear").Releases()
            .Drags("spanner", to: "wheel place").Notices("the spanner");

    /// <summary>The headset she wears: the uppermost of those that are left.</summary>
    static string Headset(Player player) => new[] { "headset3", "headset2", "headset1" }.First(name => player.Look(name) is { IsDiscarded: false });
}
