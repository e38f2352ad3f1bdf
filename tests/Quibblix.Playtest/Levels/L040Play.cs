/*
 * Gets the battery out of the remote and into the clock in level 40.
 */
namespace Quibblix.Playtest.Levels;

sealed class L040Play() : PlayScript(40)
{
    public override void TryWrong(Player player)
    {
        // Read before the pull, to compare exactly afterwards.
        var place = player.Find("Files").StagePosition;
        player.Taps("clock").Presses("Files").MovesBy(0, -200).Releases();
        player.Expects(player.Find("Files").StagePosition == place, "the book to be stuck");
    }

    /// <summary>
    /// The book is held 1.3 seconds before it is moved; pulled at once, as in TryWrong, it stays
    /// stuck.
    /// </summary>
    public override void Solve(Player player) => player
        .Presses("Files").Waits(1.3).MovesBy(80, -260).Releases().Waits(0.6).Notices("the remote")
        .Drags("remote", to: "man").Waits(0.6).Taps("remote", times: 2).Sees("battery").Waits(1.2).Notices("the battery")
        .Presses("battery").MovesTo("clock", seconds: 0.3).Notices("the battery goes in").Releases();
}
