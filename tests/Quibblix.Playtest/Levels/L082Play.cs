namespace Quibblix.Playtest.Levels;

sealed class L082Play() : PlayScript(82)
{
    const int CarsInLane = 9;

    // Lanes 1 and 3 drive to the left, 2 and 4 to the right; the duckling crosses in the middle of the screen.
    static int Way(int lane) => lane % 2 == 1 ? -1 : 1;

    /// <summary>Straight into the traffic.</summary>
    public override void TryWrong(Player player) =>
        player.Taps("hop").Notices("into the traffic").Sees("feathers").Waits(0.5).Notices("knocked over").SeesCross();

    /// <summary>
    /// Lane by lane: a finger pinned on a car that has yet to reach the duckling, two hops once the road ahead of it is clear, and
    /// the car let go while he waits on the white line.
    /// </summary>
    public override void Solve(Player player)
    {
        for (var lane = 1; lane <= 4; lane++)
        {
            Node? car = null;
            player.MovesTo((-Way(lane) * 230, Cars(player, lane).First().StageBounds.Centre.Y))
                .WaitsUntil(() => (car = Coming(player, lane)) is not null, $"a car of lane {lane} coming towards the duckling");

            // Where the finger stays, on the middle of the car as the hand reaches it; a second right click there lifts it.
            var finger = car!.StageBounds.Centre;
            player.Pins(finger);
            var held = car.X;
            player.Waits(0.2).Expects(car.X == held, $"the pinned car of lane {lane} to stop")
                .WaitsUntil(() => Clear(player, lane), $"the road ahead of the held car in lane {lane} to clear")
                .Notices(lane == 1 ? "a car held" : $"lane {lane} held")
                .Taps("hop").Waits(0.6).Taps("hop").Waits(0.6);
            if (lane < 4)
                player.Notices("on the white line").Pins(finger);
        }
    }

    static IEnumerable<Node> Cars(Player player, int lane) =>
        Enumerable.Range(0, CarsInLane).Select(place => player.Find($"car {lane}-{place}"));

    // One well clear of his path that will reach it next.
    static Node? Coming(Player player, int lane) =>
        Cars(player, lane).FirstOrDefault(car => -Way(lane) * car.X is > 170 and < 300);

    static bool Clear(Player player, int lane) => Cars(player, lane).All(car => Math.Abs(car.X) > 120);
}
