/*
 * Taps the parcel box for a cross; the answer piles gift, green and parcel boxes upwards around X
 * -255.
 */
namespace Quibblix.Playtest.Levels;

sealed class L031Play() : PlayScript(31)
{
    public override void TryWrong(Player player) => player.Taps("parcel-box").SeesCross();

    public override void Solve(Player player) => player
        .Drags("gift-box", to: (-250, -170)).Drags("green-box", to: (-265, -25))
        .Presses("parcel-box").MovesTo((-255, 140)).Notices("the trick").Releases();
}
