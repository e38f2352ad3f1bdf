using Quibblix.Desktop;

namespace Quibblix.Playtest.Levels;

sealed class L178Play() : PlayScript(178)
{
    // Swatting at the fly: it is off before the swatter gets there, and the swatter goes back with a cross.
    public override void TryWrong(Player player) =>
        player.Waits(1).Presses("swatter").MovesBy(330, 0).MovesTo("Bug").Notices("the fly gets away").Releases().SeesCross();

    public override void Solve(Player player)
    {
        player.Holding(DeskKey.Ctrl, () => TwistsTheBowl(player));
        player.Waits(0.6).Notices("the bowl upside down").Scrolls("bowl", 6).Wins();
    }

    /// <summary>A half turn with Ctrl held: pressed on the bowl's right side and led round it, anticlockwise.</summary>
    static Player TwistsTheBowl(Player player) =>
        player.Presses((110, 10)).MovesBy(0, 110).MovesBy(-110, 40).Notices("the bowl turns").MovesBy(-110, -40).MovesBy(0, -110)
            .MovesBy(0, -110).Releases();
}
