namespace Quibblix.Playtest.Levels;

sealed class L144Play() : PlayScript(144)
{
    // The middle of the shark's loop, and how far round it the finger goes.
    const float X = 70, Y = -120, Across = 190, Deep = 150;

    public override void TryWrong(Player player) =>
        player.Drags("fishing net", to: (X, Y)).SeesCross().Notices("the net torn").Waits(3.5);

    public override void Solve(Player player)
    {
        player.Presses((X, Y - Deep));
        // Round the shark once and a half, at an easy pace.
        for (var step = 1; step <= 14; step++)
        {
            var turn = -Math.PI / 2 + step * Math.PI / 4;
            player.MovesTo(((float)(X + Across * Math.Cos(turn)), (float)(Y + Deep * Math.Sin(turn))), seconds: 0.15);
        }
        player.Notices("the whirl").Releases();
    }
}
