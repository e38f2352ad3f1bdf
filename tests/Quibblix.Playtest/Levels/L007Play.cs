/*
 * Rubs the trunk, which must cost no cross, and drags the squirrel aside, which must; carrying the
 * squirrel to the trunk wins.
 */
namespace Quibblix.Playtest.Levels;

sealed class L007Play() : PlayScript(7)
{
    public override void TryWrong(Player player) => player
        .Presses("trunk").Rubs(40, 0, 4).Notices("only leaves fall").Releases().SeesNoCross()
        .Drags("squirrel", to: (-230, -120)).SeesCross();

    public override void Solve(Player player) => player.Presses("squirrel").MovesTo("trunk").Notices("the trick").Releases();
}
