namespace Quibblix.Playtest.Levels;

sealed class L033Play() : PlayScript(33)
{
    public override void TryWrong(Player player) => player.Taps("key7").Taps("key8").Taps("ok").SeesCross();

    // With a slip on the way: a third digit is ignored, and the clear key takes only the second.
    public override void Solve(Player player) => player.Taps("key8").Taps("key9", times: 2).Taps("clear").Taps("key7").Taps("ok");
}
