namespace Quibblix.Playtest.Levels;

sealed class L126Play() : PlayScript(126)
{
    // Poking the plane does not help: it goes into the sea, and flies again after the cross.
    public override void TryWrong(Player player) =>
        player.Waits(1).Taps("flightNormal").Notices("heading down").Waits(5.6).Notices("into the sea").SeesCross(within: 5);

    // While it flies high, long before it is too low to pull up: the back button at the top of the screen.
    public override void Solve(Player player)
    {
        var plane = player.Find("flightNormal");
        var seen = plane.StagePosition;
        bool FliesHigh()
        {
            var (now, before) = (plane.StagePosition, seen);
            seen = now;
            return now != before && now.Y > 100;
        }

        player.WaitsUntil(FliesHigh, "the plane to fly high").Notices("the trick").Taps("BackButton");
    }
}
