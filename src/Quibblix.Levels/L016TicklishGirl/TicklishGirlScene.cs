/*
 * Lays out the tickling level and hands its nodes to LevelCtrl16. That script moves the small
 * finger trigger with the touch, and each entry into a tummy strip goes through CollisionCheck16
 * to Tickled. After enough entries the laughing video takes over and the hidden teeth zone becomes
 * active, so that a press on it can end the level.
 */
using static Quibblix.Levels.L016.TicklishGirlClips;

namespace Quibblix.Levels.L016;

/// <summary>The answer to the riddle is in her mouth, and shows only when she is tickled.</summary>
[Level(16)]
sealed class TicklishGirlScene : LevelScene
{
    /// <summary>
    /// All three are stage positions, so Tummy and Mouth do not follow if Feet is moved. The girl's
    /// zone does: its centre is 335 above Feet, half its height of 670.
    /// </summary>
    static readonly Vector2 Feet = new(0, -430), Tummy = new(0, -175), Mouth = new(10, -25);

    public override Node Build()
    {
        var finger = Group("mousePointer").Trigger(8, 8);
        return Root(Scenery.Meadow(),
                Props.Rock().Named("rock").At(-245, -400).Scaled(1.2f).Reacting(Reactions.Wobble),
                Prop("crystal").At(250, -400).Reacting(Reactions.Wobble),
                Video(Pondering, out var idle).At(Feet),
                WaitingVideo(Laughing, out var laughing).At(Feet),
                Zone("girl", 260, 670).At(Feet + new Vector2(0, 335)).With(new GirlTap { pondering = idle }),
                Zone("teeth", 190, 140).At(Mouth).Hidden().As(out var teeth),
                // Two thin strips in a cross, so that every stroke over her tummy is an entry, whichever way it goes.
                Ticklish(16, 300, finger).Named("tummy"), Ticklish(220, 16, finger),
                finger,
                Effects.Speech.Playing().HoldingIn("content", ShiningTooth()).At(120, 150).Hidden().As(out var popup))
            .With(new LevelCtrl16
            {
                answerObject = teeth,
                mousePointer = finger,
                idleKid = idle,
                laughingKid = laughing,
                PopupMsg = popup,
                QuestionGirlAud = Sounds.Child.Think,
                AnsGirlAud = Sounds.Child.Laugh,
            });
    }

    public override Node Solved() =>
        Root(Scenery.Meadow(), Laughing.Still(0.2).At(Feet - new Vector2(90, 0)), Prop("tooth").At(205, -60).Scaled(1.8f).Turned(-10));

    static Node ShiningTooth() => Prop("tooth").Scaled(0.8f).Looping(Motion.Loop(0.8).Swing("", 8, 0.8).Pulse("glint", 0.4, 0.4));

    /// <summary>
    /// The filter admits only the finger's trigger; otherwise the two strips, which overlap where
    /// they cross, could count each other.
    /// </summary>
    static Node Ticklish(float width, float height, Node finger) => Group().At(Tummy).Trigger(width, height)
        .Also(strip => strip.Get<Collider>().Meets = other => other.Node == finger).With(new CollisionCheck16());
}
