namespace Quibblix.Playtest.Levels;

sealed class L091Play() : PlayScript(91)
{
    /// <summary>One half alone will not give way, and striking the stones together is no use.</summary>
    public override void TryWrong(Player player) =>
        player.Drags("right wood", to: (300, -300))
            .Expects(Math.Abs(player.Find("right wood").X) < 1, "the wood to hold fast")
            .Drags("small stone", to: "big stone").SeesCross();

    /// <summary>A finger pinned on the left half and the right one pulled aside; then the match, taken by its head, rubbed on a stone.</summary>
    public override void Solve(Player player) =>
        player.Pins((-20, -250)).Presses((150, -250)).MovesBy(80, 0).Waits(0.8).Notices("the wood apart").Releases().Pins((-20, -250))
            .Presses(player.Find("match").StagePosition + new Vector2(12, -12)).MovesTo("big stone").Notices("the match on the stone")
            .Rubs(100, 0, strokes: 4).Releases();
}
