namespace Quibblix.Playtest.Levels;

sealed class L086Play() : PlayScript(86)
{
    public override void TryWrong(Player player) => player
        .Taps("croc door/leaf").Sees("croc door/animal").Waits(0.4).Notices("the crocodile").Waits(2.5)
        .Taps("laser door").Waits(0.6).Notices("the laser").Taps("rays").SeesNoCross();

    // Round and round clockwise, one turn at a time, until the short hand points into the night.
    public override void Solve(Player player)
    {
        player.Taps("laser door").Presses((0, 328));
        for (var turn = 0; turn < 3 && !player.CanSee("treasure"); turn++)
            foreach (var (x, y) in new[] { (66, 262), (0, 196), (-66, 262), (0, 328) })
                player.MovesTo((x, y), seconds: 0.25);
        player.Releases().Sees("treasure").Notices("the night").Taps("treasure");
    }
}
