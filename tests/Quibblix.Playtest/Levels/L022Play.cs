namespace Quibblix.Playtest.Levels;

sealed class L022Play() : PlayScript(22)
{
    public override void TryWrong(Player player) =>
        player.MovesStick(21, to: 24).MovesStick(31, to: 34).MovesStick(12, to: 13).SeesCross().Waits(0.5);

    public override void Solve(Player player) => player.MovesStick(21, to: 41).MovesStick(23, to: 43).MovesStick(12, to: 52);
}

public static class MatchstickMoves
{
    /// <summary>Drags the stick that began in one cell to another. A cell is written as two digits: its row and its column.</summary>
    public static Player MovesStick(this Player player, int stick, int to) =>
        player.Drags($"stick{stick}", player.Find("board").ToStage(new(-240 + to % 10 * 120, 340 - to / 10 * 120)));
}
