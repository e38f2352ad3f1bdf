namespace Quibblix.Playtest.Levels;

sealed class L107Play() : PlayScript(107)
{
    /// <summary>The bush will not stay put, and a boy left in the open is found.</summary>
    public override void TryWrong(Player player) =>
        player.Drags("bush", to: (160, -300)).SeesCross().Waits(4.5).Notices("found").SeesCross(within: 6);

    /// <summary>The left button held on the boy, once the question is read, until she has turned round and given up.</summary>
    public override void Solve(Player player) => player.Waits(1.5).Presses("boy").Waits(0.6).Notices("behind the finger")
        .Sees("searching girl/girl", within: 10).Releases();
}
