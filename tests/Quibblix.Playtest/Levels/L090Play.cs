namespace Quibblix.Playtest.Levels;

sealed class L090Play() : PlayScript(90)
{
    // The keeper cannot reach the padlock from inside: the key only flies back into the question.
    public override void TryWrong(Player player) => player.Drags("KeyCtrl", to: "keeper").SeesCross().Waits(1);

    // The monkey outside, right by the padlock, holds out its hand for it.
    public override void Solve(Player player) =>
        player.Presses("KeyCtrl").MovesBy(0, -200).Notices("the key").MovesTo("monkeyHand").Releases().Waits(1).Notices("the lock");
}
