namespace Quibblix.Playtest.Levels;

sealed class L008Play() : PlayScript(8)
{
    public override void TryWrong(Player player) => player.Drags("sandwich", to: "card-box").SeesCross();

    public override void Solve(Player player) =>
        TipOut(player).Scrolls("blue-box", notches: 2).Notices("stretched").Drags("sandwich", to: "blue-box");

    /// <summary>Pins a finger on the cardboard box, turns it over with another, and lifts both.</summary>
    static Player TipOut(Player player)
    {
        player.Pins((-150, -300)).Presses((-80, -300)).MovesTo((0, 150));
        for (var strokes = 0; strokes < 10 && !player.CanSee("blue-box"); strokes++)
            player.Rubs(160, 40, strokes: 2);
        return player.Releases().Pins((-150, -300)).Notices("tipped out");
    }
}
