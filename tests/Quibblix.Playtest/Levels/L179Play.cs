namespace Quibblix.Playtest.Levels;

sealed class L179Play() : PlayScript(179)
{
    // By day there are only four birds to tap, and that is not all of them; the sun let go floats back with a cross.
    public override void TryWrong(Player player) =>
        player.Taps("dayBird1").Taps("dayBird2").Taps("dayBird3").Taps("dayBird4").Notices("four birds, and no more")
            .Presses("Sun").Waits(1.3).MovesBy(120, 0).Releases().SeesCross();

    public override void Solve(Player player) =>
        player.Waits(1).Presses("Sun").Waits(1.3).Notices("the sun comes loose").MovesTo((270, 262)).Notices("night falls").Releases()
            .Waits(3.5).Notices("the owl is out")
            .Taps("nightBird1").Taps("nightBird2").Taps("nightBird3").Taps("nightBird4").Taps("owl").Wins();
}
