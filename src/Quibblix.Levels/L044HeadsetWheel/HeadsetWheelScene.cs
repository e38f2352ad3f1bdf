/*
 * Sets out the street, the skater, the broken board, the spanner and the loose headsets, and hands
 * them to Level44Ctrl, which the drop area, spanner and headset scripts share. The skater has
 * three figures: with her headset, without it at zero opacity, and skating in a video that waits.
 * Solved needs only a still of the skating clip, which brings its own board and wheel; at 2.8 s
 * she is on the way back, between 2.2 s and 3.3 s.
 */
using static Quibblix.Levels.L044.HeadsetWheelClips;

namespace Quibblix.Levels.L044;

/// <summary>The skateboard has lost a wheel, and the skater wears the answer: the round ear of her headset.</summary>
[Level(44)]
sealed class HeadsetWheelScene : LevelScene
{
    const int Headsets = 3;

    static readonly Vector2 Lady = new(-190, -285), Board = new(85, -345), Spanner = new(-10, -405);

    /// <summary>
    /// Comes to (85 + 1.15 * 92, -345 - 1.15 * 30) = (190.8, -379.5). The skating clip places its
    /// wheel by the same product, so the two agree.
    /// </summary>
    static Vector2 WheelPlace => Board + BoardSize * Wheel;

    public override bool OneFinger => true;

    public override Node Build()
    {
        var withHeadset = Video(Listening, out var listening).At(Lady).Holding(Effects.Notes.Playing().At(90, 470));
        withHeadset.With(new Level44QstSound { listening = listening });
        var withoutHeadset = Video(Bareheaded, out _).At(Lady).Faded(0);
        var board = Prop("skateboard").At(Board).Scaled(BoardSize).Reacting(Reactions.Wobble, Sounds.Rattle);
        var wheel = Prop("headset-wheel").At(WheelPlace).Scaled(BoardSize).Hidden();
        var skating = WaitingVideo(Skating, out var skater).At(Board);
        var anchor = Spot("anchor", WheelPlace.X, WheelPlace.Y).Turned(-50);
        var spanner = Prop("spanner").Named("spanner").At(Spanner).Scaled(1.1f);
        // All the headsets start on the one she wears, bobbing in the same half second as her
        // head. ToArray matters: the controller and the root both go through this list, and a lazy
        // query would build different nodes for each.
        var headsets = Enumerable.Range(1, Headsets).Select(n => Prop("headset").Named($"headset{n}").At(Lady + HeadsetOnHer)
            .With(new StateMachine().State("Bobbing", Motion.Loop(0.5).MoveY("", (0, 0), (0.25, 3), (0.5, 0))))).ToArray();
        // Made before the root because the press handler and the item scripts below refer to it;
        // it is attached to the root last.
        var level = new Level44Ctrl
        {
            ladyWithHeadSet = withHeadset,
            ladyWithoutHeadset = withoutHeadset,
            headSetOnSkate = wheel,
            spanner = spanner,
            skateBoard = board,
            ladySkatingVideo = skater,
            arrHeadsets = headsets,
            ladyHappySound = Sounds.Woman.Cheer,
            spannerSound = Sounds.Ratchet,
            headSetSound = Sounds.PickUp,
            IdleSnd = Sounds.Woman.Hum,
        };
        return Root(Scenery.Street(), anchor, withoutHeadset, withHeadset,
                Zone("lady", 190, 400).At(Lady + new Vector2(0, 200)).OnPress(level.LadyPoked),
                board, wheel,
                Zone("wheel place", 150, 150).At(WheelPlace).Reacting(Reactions.Wobble, Sounds.Rattle, () => board)
                    .With(new Level44DropArea { lvlCtrl = level, spannerAnchorTransform = anchor }),
                spanner.With(new Level44Spanner { lvlCtrl = level }),
                Group(headsets.Select(headset => headset.With(new Level44HeadSet { lvlCtrl = level }))),
                skating)
            .With(level);
    }

    // Rolling back with the board as it was mended, the headset's ear the wheel at the end where the player fitted it.
    public override Node Solved() => Root(Scenery.Street(), Skating.Still(2.8).At(Board));
}
