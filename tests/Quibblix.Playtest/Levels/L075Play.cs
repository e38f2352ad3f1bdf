namespace Quibblix.Playtest.Levels;

sealed class L075Play() : PlayScript(75)
{
    // A poke now and then: he only flicks his ears.
    public override void TryWrong(Player player)
    {
        for (var tap = 0; tap < 4; tap++)
            player.Taps("lion").Waits(0.35);
        player.Notices("too slow").Waits(1);
    }

    public override void Solve(Player player) => player.Taps("lion", times: 4).Notices("the roar");
}
