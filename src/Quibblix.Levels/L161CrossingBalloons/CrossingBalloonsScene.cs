/*
 * Builds the level crossing and hands its parts to Level161Ctrl, keeping only placing and tap
 * reactions here. Two things can be carried, each with a spot that watches for it: the lamp for
 * the arm of the post, and the low balloons for the girl's reach. The balloons exist twice, as a
 * set on the boom and as a hidden set that can be carried, and the controller gets both. The lamp
 * and low balloons are made before the spots, whose lambdas capture them.
 */
using static Quibblix.Levels.L161.CrossingBalloonsClips;

namespace Quibblix.Levels.L161;

/// <summary>
/// The girl's balloons are tied high up on the raised barrier of a level crossing. Put the fallen lamp back on its post: the signal
/// turns red, the barrier comes down for a train, and the balloons with it.
/// </summary>
[Level(161)]
sealed class CrossingBalloonsScene : LevelScene
{
    /// <summary>
    /// The lamp lies far from its mount, which is at PostFoot plus LampMount, (-296, -80): 266 to
    /// the left and 330 up.
    /// </summary>
    static readonly Vector2 Lamp = new(-30, -410), Road = new(60, -172), Railway = new(0, -186);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var lamp = Prop("signal-lamp").Named("signal lights").At(Lamp).Turned(-22).Trigger(84, 150)
            .With(new GameItem161 { DragSound = Sounds.Rattle }, out var lights);
        lamp.OnHold(lights.HoldingTime).Reacting(Reactions.Shudder(4), Sounds.Clang, volume: 0.4f);
        // These hang in the root and not on the post, so LoweredTip already includes the post's
        // foot: (-262 + 22 + 320, -300 + 160) gives (80, -140).
        var lowBalloons = Prop("balloons").Named("low balloons").At(LoweredTip).Scaled(BalloonsSize).Trigger(100, 150).Hidden()
            .Looping(Motion.Loop(2.4).Swing("", 4, 2.4)).With(new BalloonGameItem161());
        // Positions inside the group count from the post's foot, so moving PostFoot carries the
        // lamp arm's spot along. That spot is at (-34, 295) here, 75 above the mount, and its
        // trigger is larger than the lamp's own.
        var post = Group("post",
                Prop("crossing-pole").Named("pole").Reacting(Reactions.Shudder(3), Sounds.Clang, volume: 0.4f),
                Prop("crossbuck").At(0, 462).Reacting(Reactions.Wobble, Sounds.Clang, volume: 0.4f),
                Prop("lamp-wires").Named("loose wires").At(LampMount).Untouchable(),
                CrossingPost.Lamp("green lamp", red: false).Hidden().As(out var green),
                CrossingPost.Lamp("red lamp", red: true).Hidden().As(out var red),
                CrossingPost.Boom(out var highBalloons),
                Spot("lamp arm", LampMount.X, LampMount.Y + 75).Trigger(170, 210).Watching(() => lamp, out var lampArm))
            .At(PostFoot).With(CrossingPost.Barrier(), out var barrier);
        // The girl's reach is placed at (202, -250), 122 to the right of where the low balloons
        // hang, so they have to be carried to her.
        var root = Root(Scenery.Meadow(),
            Prop("crossing-road").At(Road).Untouchable(),
            Prop("railway").At(Railway).Untouchable(),
            WaitingVideo(Passing, out var train).Named("train").At(Rails),
            post,
            Video(Waiting, out var waiting).Named("girl").At(Girl),
            WaitingVideo(Glad, out var glad).At(Girl).Untouchable(),
            Spot("girl's reach", Girl.X + 20, Girl.Y + 170).Trigger(120, 340).Watching(() => lowBalloons, out var reach),
            lamp,
            lowBalloons);

        // This has to follow the root, whose arguments fill the waiting player; the figure is
        // looked up at each call.
        highBalloons.With(new StuckBalloons { Reach = () => waiting.Figure("girl").Perform(Reach) });
        post["boom"].Reacting(Reactions.Shudder(2), Sounds.Creak, volume: 0.4f);
        waiting.Node.OnPress(() =>
        {
            waiting.Figure("girl").Perform(Reach);
            Audio.PlaySoundLevel3(Sounds.Child.Effort, 0.5f);
        });
        train.Node.OnPress(() => Audio.PlaySoundLevel3(Sounds.TrainWhistle, 0.4f));
        return root.With(new Level161Ctrl
        {
            SignalIdlePost = post["loose wires"],
            SignalGreenPost = green,
            SignalRedPost = red,
            Post = barrier,
            BalloonTouchObject = highBalloons,
            BalloonAns = lowBalloons,
            Train = train,
            GirlCharQus = waiting,
            GirlCharAns = glad,
            SignalLights = lights,
            LampArm = lampArm,
            GirlsReach = reach,
            QusSound = Sounds.Child.Sigh,
            AnsSound = Sounds.Child.Cheer,
            TrainSound = Sounds.Train,
            BellSound = Sounds.Ding,
            BarrierSound = Sounds.Ratchet,
        });
    }

    /// <summary>
    /// At 2.1 seconds the train has gone from 420 to about -677 along the rails, and at 2.6 the
    /// girl has landed from her second leap, which ends at 2.0, with the balloons in hand.
    /// </summary>
    public override Node Solved() => Root(Scenery.Meadow(), Prop("crossing-road").At(Road), Prop("railway").At(Railway),
        TrainAt(2.1).At(Rails), CrossingPost.Lowered().At(PostFoot), Glad.Still(2.6).At(Girl));
}
