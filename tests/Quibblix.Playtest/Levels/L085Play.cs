namespace Quibblix.Playtest.Levels;

sealed class L085Play() : PlayScript(85)
{
    /// <summary>Pushing the plane itself.</summary>
    public override void TryWrong(Player player) => player.Drags("plane", to: (-250, -200)).SeesCross();

    /// <summary>Hold the tail until it can be pulled, pull it back and let go.</summary>
    public override void Solve(Player player) =>
        player.Presses("Toin").Waits(0.7).MovesBy(110, 0, seconds: 0.6).Notices("wound up").Releases();
}
