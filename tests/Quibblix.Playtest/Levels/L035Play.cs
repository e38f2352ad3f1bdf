/*
 * Taps the sleeper and drags the eraser to him, a cross for each; the answer rubs at the eight
 * rays instead.
 */
namespace Quibblix.Playtest.Levels;

sealed class L035Play() : PlayScript(35)
{
    public override void TryWrong(Player player) => player.Taps("sleeper").SeesCross().Drags("eraser", to: "sleeper").SeesCross();

    public override void Solve(Player player)
    {
        // The places are read before the rubbing starts, and a single press then visits all eight
        // in each of four laps.
        var rays = Enumerable.Range(0, 8).Select(ray => player.Find($"ray{ray}").StagePosition).ToList();
        player.Presses("eraser");
        for (var lap = 0; lap < 4; lap++)
        {
            foreach (var ray in rays)
                player.MovesTo((ray.X, ray.Y));
            if (lap == 1)
                player.Notices("fading rays");
        }

        player.Releases();
    }
}
