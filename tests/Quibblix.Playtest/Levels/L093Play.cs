namespace Quibblix.Playtest.Levels;

sealed class L093Play() : PlayScript(93)
{
    // Pulling the sun down does not make it night.
    public override void TryWrong(Player player) => player.Waits(1).Drags("sun", to: (-150, -100)).SeesCross();

    public override void Solve(Player player) => player.Drags("moon", to: (150, 0)).Notices("the moon let go");
}
