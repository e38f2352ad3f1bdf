/*
 * Solves level 63 with one throw that has to catch four killers.
 */
namespace Quibblix.Playtest.Levels;

sealed class L063Play() : PlayScript(63)
{
    public override void TryWrong(Player player) =>
        Throw(player.Notices("spread out"), -140, -100).Sees("explosion", within: 5).Notices("only one caught").SeesRestart();

    public override void Solve(Player player)
    {
        // All four are dropped on one spot, so that one explosion reaches them.
        foreach (var killer in (string[])["killer 3", "killer 4", "killer 2", "killer 1"])
            player.Drags(killer, to: (150, -360));
        Throw(player.Waits(0.3).Notices("in a huddle"), -120, -90);
    }

    /// <summary>
    /// The pull on the grip aims the throw; letting go makes it.
    /// </summary>
    static Player Throw(Player player, float x, float y) => player.Presses("grip").MovesBy(x, y).Notices("the path").Releases();
}
