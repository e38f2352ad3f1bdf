/*
 * Fills a bucket at the tap hidden behind an egg in level 43.
 */
namespace Quibblix.Playtest.Levels;

sealed class L043Play() : PlayScript(43)
{
    public override void TryWrong(Player player) => player.Drags("EmptyBucket", to: "PaintLessEgg").SeesCross();

    /// <summary>
    /// Once filled, the bucket is found as FilledBucket, so the last press uses that name.
    /// </summary>
    public override void Solve(Player player) => player
        .Waits(1).Drags("painted egg", to: (-190, -100)).Notices("a tap behind the egg")
        .Drags("EmptyBucket", to: (-207, -330)).Waits(1.5).Notices("filled at the tap")
        .Presses("FilledBucket").MovesTo((-60, -230)).Notices("the paint");
}
