/*
 * Takes the cap off in level 47 and taps the butterfly through the binoculars.
 */
namespace Quibblix.Playtest.Levels;

sealed class L047Play() : PlayScript(47)
{
    public override void TryWrong(Player player) => player.Taps("cap").SeesCross().Drags("net", to: (150, 150)).SeesCross();

    /// <summary>
    /// The butterfly is tapped after the rim of the binoculars has been seen.
    /// </summary>
    public override void Solve(Player player) => player
        .Drags("cap", to: (60, 120)).Notices("the cap comes off").Waits(0.6).Notices("binoculars").Waits(1.2).Notices("with binoculars").Sees("binocular-rim").Waits(1)
        .Notices("through the binoculars").Taps("butterfly");
}
