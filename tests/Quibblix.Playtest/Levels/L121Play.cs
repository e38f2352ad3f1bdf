namespace Quibblix.Playtest.Levels;

sealed class L121Play() : PlayScript(121)
{
    // The button of the little unit does nothing, and the statues are only stone.
    public override void TryWrong(Player player) =>
        player.Taps("air conditioner/power button").Taps("thinker statue").Notices("the little unit does nothing").SeesNoCross();

    public override void Solve(Player player) =>
        player.Scrolls("air conditioner", 2).Notices("the unit grows").Taps("air conditioner/power button");
}
