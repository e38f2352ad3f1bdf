namespace Quibblix.Playtest.Levels;

sealed class L174Play() : PlayScript(174)
{
    // More strength is the first idea: the man will not drink it.
    public override void TryWrong(Player player) => player.Drags("energy drink", to: "Guy Pushing Rock").SeesCross();

    // Brisk strokes across the four soil spots, between the second and the third.
    public override void Solve(Player player) =>
        player.Presses("Hammer").MovesTo("col2").MovesBy(22, 0)
            .Rubs(230, 0, strokes: 7).Notices("hammering the soil").Rubs(230, 0, strokes: 8).Releases().Wins();
}
