namespace Quibblix.Playtest.Levels;

sealed class L142Play() : PlayScript(142)
{
    // The bottle cap is round and shiny, but the phone wants money.
    public override void TryWrong(Player player) => player.Drags("bottleCap", to: "slot").Notices("a bottle cap").Waits(0.5);

    // A coin out of the player's own coin counter, into the slot.
    public override void Solve(Player player) =>
        player.Waits(1).Presses("OverlayCanvas/coin").MovesBy(-60, -80).MovesTo("slot").Notices("the trick").Releases();
}
