namespace Quibblix.Playtest.Levels;

sealed class L029Play() : PlayScript(29)
{
    public override void TryWrong(Player player)
    {
        player.Drags((150, -365), to: (330, -365)).SeesCross();
        player.Sees("feather").Presses("feather").MovesTo("strongman").Waits(0.4).Notices("the tickle").Releases().SeesCross();

        // A plain tap on him must not leave the mat stuck for the right answer.
        player.Taps("strongman");
    }

    public override void Solve(Player player) => player.Presses((150, -365)).Waits(1.2).MovesBy(170, 0).Releases();
}
