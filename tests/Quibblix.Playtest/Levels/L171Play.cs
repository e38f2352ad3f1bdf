namespace Quibblix.Playtest.Levels;

sealed class L171Play() : PlayScript(171)
{
    // The shady one in the mask looks guilty, and the sweet old lady only smiles: neither tap proves a thing.
    public override void TryWrong(Player player) => player.Taps("shady").SeesCross().Waits(0.5).Taps("granny").SeesCross();

    // Held a moment, the lamp post slides aside and shows the camera; its recording gives her away.
    public override void Solve(Player player) =>
        player.Presses("lamp post").Waits(1.2).MovesBy(-70, 0, seconds: 0.5).Releases().Notices("the camera behind the post")
            .DoubleClicks((-200, 240)).Waits(2.4).Notices("the recording").Waits(3.2).Taps("granny").Wins();
}
