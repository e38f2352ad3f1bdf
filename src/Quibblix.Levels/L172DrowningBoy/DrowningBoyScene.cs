/*
 * Stacks three boat clips on one spot and lets Level172Ctrl switch between them on two contacts.
 * The folded ladder reaching the boat trigger starts Unfolding; the boy reaching the unfolded
 * ladder starts Saved and completes the level. The order is forced, since that ladder's collider
 * stays off until its clip shows.
 */
using static Quibblix.Levels.L172.DrowningBoyClips;

namespace Quibblix.Levels.L172;

/// <summary>The boy cannot reach the boat, until the folded ladder on its side is pulled down into the water.</summary>
[Level(172)]
sealed class DrowningBoyScene : LevelScene
{
    /// <summary>
    /// Boy is measured from Sea, so he starts at (-90, -250). His y of -16 has to lie between
    /// GameItemChar172's Bottom and Top, or his first drag would snap him into that band.
    /// </summary>
    static readonly Vector2 Boat = new(110, -110), Sea = new(0, -234), Boy = new(-90, -16);

    public override bool OneFinger => true;

    public override Node Build()
    {
        // The ladder and the boat's side watch for things made further down the picture.
        Node? boy = null, folded = null;
        // The folded drawing sits at y -110 + 112 - 51 - 65 = -114, where Unfolding draws its
        // ladder too. Keep the ripples before the video under the boy: GameItemChar172 reaches
        // both by index.
        return Root(Scenery.Of("open-sea"),
            Video(Waiting, out var idle).At(Boat).Named("boat").Reacting(Reactions.Shudder(3), Sounds.Creak).As(out var boatIdle),
            WaitingVideo(Unfolding, out _).At(Boat).With(TriggerBox.At(110, 170, LadderHook.X, -95))
                .Watching(() => boy, out var ladderReach).As(out var ladder),
            WaitingVideo(Saved, out _).At(Boat).As(out var saved),
            Spot("boat trigger", Boat.X + LadderHook.X, -285).With(TriggerBox.At(170, 110)).Watching(() => folded, out var boatTrigger),
            Group(Prop("ladder-folded").At(0, -65)).Named("DragImg").At(Boat + LadderHook - new Vector2(0, 116 - 65))
                .With(TriggerBox.At(70, 100)).With(new GameItem172 { DragSound = Sounds.Rattle }, out var lines).OnHold(lines.Holding)
                .Reacting(Reactions.Shudder(2), Sounds.Clink)
                .As(out folded),
            Group("sea",
                    Group(Prop("ripples").At(0, 6), Video(Drowning, out _).Sized(170, 180).Pivoted(0.5f, 0.1f))
                        .Named("IdelChar").At(Boy).With(TriggerBox.At(100, 120, y: 20)).With(new GameItemChar172()).As(out boy))
                .At(Sea))
        .With(new Level172Ctrl
        {
            BoatIdle = boatIdle,
            BoatAndLadder = ladder,
            FinalBoat = saved,
            Character = boy!,
            Lines = folded!,
            WaterSound = Sounds.Sea,
            AnsAudio = Sounds.TaDa,
            BoatTrigger = boatTrigger,
            LadderReach = ladderReach,
        });
    }

    /// <summary>
    /// Second 3.6 is the very end of Saved.
    /// </summary>
    public override Node Solved() => Root(Scenery.Of("open-sea"), Saved.Still(3.6).At(Boat));
}
