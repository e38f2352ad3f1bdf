namespace Quibblix.Playtest.Levels;

sealed class L173Play() : PlayScript(173)
{
    // The bucket of water is no bait: lifted, it only pours, and comes back with a cross.
    public override void TryWrong(Player player) =>
        player.Waits(1).Presses("bucket").MovesBy(0, 220).Notices("the bucket pours").Releases().SeesCross();

    public override void Solve(Player player) =>
        player.Waits(1).Presses("Stone 1").Waits(1.2).MovesBy(-60, -30).Releases().Waits(0.4)
            .Presses("Stone 2").Waits(1.2).MovesBy(60, -30).Notices("a worm under the stones").Releases().Waits(1.4)
            .Drags("Worm", to: "rod/line/hook").Notices("bait on the hook");
}
