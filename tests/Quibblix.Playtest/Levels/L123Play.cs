namespace Quibblix.Playtest.Levels;

sealed class L123Play() : PlayScript(123)
{
    // The hydrant in the road stops nobody; it springs back.
    public override void TryWrong(Player player) => player.Waits(1).Drags("hydrant", to: (-150, -330)).SeesCross().Waits(0.5);

    // The van's red sign makes a post; the question's word makes it a stop sign.
    public override void Solve(Player player) => player.Drags("sign", to: (120, 80)).Waits(1.2).Notices("the post")
        .Presses("Question Stop").MovesBy(0, -200).Notices("the word").MovesTo("face").Releases();
}
