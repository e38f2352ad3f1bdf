namespace Quibblix.Playtest.Levels;

sealed class L141Play() : PlayScript(141)
{
    // Found behind the books, the camera will not simply be dragged away: it stays on the shelf.
    public override void TryWrong(Player player) =>
        Uncover(player).Drags("camera", to: "tripod top").Notices("the camera stays put").Expects(!player.SeesSuccessPanel, "no photo");

    public override void Solve(Player player) =>
        Uncover(player).Presses("camera").Waits(1.2).MovesTo("tripod top").Notices("the camera comes closer").Releases().Waits(0.6)
            .Notices("on the tripod").Taps("camera");

    /// <summary>Slides the two books in front of the camera along the shelf to the free end.</summary>
    static Player Uncover(Player player) => player.Waits(1)
        .Presses("book 3").MovesBy(160, 0).Releases().Presses("book 2").MovesBy(160, 0).Releases().Notices("the camera behind the books");
}
