/*
 * Ferries hen, fox and grain over without leaving the hen alone with either; each wrong first
 * crossing ends in a cross and a restart.
 */
namespace Quibblix.Playtest.Levels;

sealed class L131Play() : PlayScript(131)
{
    public override void TryWrong(Player player)
    {
        player.Waits(2.1).Taps("grain").Waits(0.3).Taps("rowRight").Waits(1.3).Notices("the fox's dinner").SeesCross().SeesRestart();
        player.Waits(2.1).Taps("fox").Waits(0.3).Taps("rowRight").Waits(1.3).Notices("the hen's dinner").SeesCross().SeesRestart();
    }

    public override void Solve(Player player)
    {
        // One entry per crossing, null for an empty boat: even trips row right and odd ones left,
        // so trip 3 brings the hen back.
        string?[] trips = ["hen", null, "fox", "hen", "grain", null, "hen"];
        player.Waits(2.1);
        foreach (var (trip, passenger) in trips.Index())
        {
            TapIfAny(passenger);
            player.Taps(trip % 2 == 0 ? "rowRight" : "rowLeft").Waits(1.1);
            if (trip == 3)
                player.Notices("the hen goes back");
            // The passenger is tapped again after the crossing, to leave the boat before the next
            // trip.
            TapIfAny(passenger);
        }

        void TapIfAny(string? passenger)
        {
            if (passenger is not null)
                player.Taps(passenger).Waits(0.3);
        }
    }
}
