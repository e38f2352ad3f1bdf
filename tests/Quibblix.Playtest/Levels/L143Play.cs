namespace Quibblix.Playtest.Levels;

sealed class L143Play() : PlayScript(143)
{
    // A banana will not tempt a rabbit down, and a branch pulled without holding it first will not bend.
    public override void TryWrong(Player player) => player
        .Waits(1).Drags("banana", to: "rabbit").SeesCross().Notices("not a banana")
        .Waits(0.5).Drags("tip", to: "hands").SeesCross().Notices("too stiff");

    public override void Solve(Player player) => player
        .Presses("tip").Waits(1.2).Notices("the branch gives").MovesTo("hands").Notices("the trick").Releases();
}
