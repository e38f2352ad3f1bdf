using Quibblix.Levels.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

/// <summary>What the cop's gun in a shooting level can reach.</summary>
static class Aiming
{
    /// <summary>
    /// What the gun meets in each way it may point, a degree apart, with null for a way that meets nothing. The gun is left as it was.
    /// </summary>
    public static HashSet<string?> Seen(Player player, Func<float, bool> allows)
    {
        var figure = player.Find("cop/figure");
        var (gun, aim) = (figure["armRight"], new AimingLine(figure["armRight"], figure["muzzle"]));
        var turn = gun.Angle;
        var seen = Enumerable.Range(-179, 360).Select(degrees => AimingLine.Along(degrees))
            .Where(way => allows(AimingLine.HalfTurnSine(way)))
            .Select(way =>
            {
                aim.PointAlong(way);
                return aim.Look()?.Collider.Node.Name;
            })
            .ToHashSet();
        gun.Angle = turn;
        return seen;
    }
}
