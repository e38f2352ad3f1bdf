namespace Quibblix.Playtest.Levels;

sealed class L118Play() : PlayScript(118)
{
    public override bool WaitingWins => true;

    // A guess at one of them, and the wand, which only twinkles: each touch puts off the answer.
    public override void TryWrong(Player player) => player.Waits(1.2).Taps("mermaid").Notices("a guess")
        .Drags("magic wand", to: "friend").SeesCross().Notices("the wand does nothing");

    // Hands off, until the shark comes.
    public override void Solve(Player player) => player.Sees("shark", within: 25).Notices("hands off").Waits(3.6).Notices("the mermaid");
}
