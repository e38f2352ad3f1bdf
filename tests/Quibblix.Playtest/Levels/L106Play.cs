namespace Quibblix.Playtest.Levels;

sealed class L106Play() : PlayScript(106)
{
    // Handing the money over to the burglar: he makes off with it, and the room is as it was.
    public override void TryWrong(Player player) =>
        player.Presses("coinContainer/coin").MovesTo("bag").Notices("into his sack").Releases().Waits(1.2).Notices("he ties it up").Waits(1.4).Notices("and makes off")
            .Sees("wrong", within: 6).Waits(0.3).Notices("stolen")
            .SeesNo("wrong", within: 4).Waits(0.5);

    // Out of his reach, into the player's own coin counter at the top of the screen.
    public override void Solve(Player player) =>
        player.Presses("coinContainer/coin").MovesBy(60, 120).MovesTo("slotAreaFroDrop").Notices("the trick").Releases();
}
