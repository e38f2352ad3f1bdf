/*
 * Builds the beach level, where a plane heads for the sea while a girl watches, and the still
 * picture of its solved state. Build picks up nodes and players through out variables as the tree
 * is put together, passes them to Level126Ctrl, then wires taps that only animate and sound.
 * Solved makes its own nodes, so a place or scale written in both methods has to be changed in
 * both.
 */
using static Quibblix.Levels.L126.TurningPlaneClips;

namespace Quibblix.Levels.L126;

/// <summary>A plane is heading into the sea: the back button sends it back.</summary>
[Level(126)]
sealed class TurningPlaneScene : LevelScene
{
    /// <summary>Where the plane starts, high and near, and where it meets the water, far out.</summary>
    public static readonly Vector2 Start = new(-120, 185), Sea = new(160, -35);

    /// <summary>
    /// Both girl clips and the solved picture stand here, so she stays put when one replaces
    /// another.
    /// </summary>
    static readonly Vector2 Her = new(-175, -400);

    public override bool OneFinger => true;

    /// <summary>
    /// Sibling order is depth: the shark comes before sea-front so that the waves cover its fin
    /// when Prowling lowers it by 30.
    /// </summary>
    public override Node Build() =>
        Root(Group("leveObject",
                Scenery.Beach(),
                Shark().At(0, -14).Hidden().As(out var shark),
                Prop("sea-front").Named("road").Untouchable().As(out var road),
                Spot("target", Sea.X, Sea.Y).As(out var target),
                Video(Flying, out var plane).Named("flightNormal").At(Start),
                WaitingVideo(Turning, out var turning).Named("flightRotated").Untouchable(),
                Effects.Splash.Playing().Named("waterSplash").At(Sea.X, Sea.Y - 20).Scaled(1.4f).Untouchable().Hidden().As(out var splash),
                Prop("sandcastle").At(35, -440).As(out var castle),
                Prop("bucket").At(-30, -330).Scaled(0.85f).As(out var bucket),
                Props.Ball().At(245, -330).Named("ball").As(out var ball),
                Video(Worrying, out var girl).At(Her),
                WaitingVideo(Cheering, out var cheering).At(Her),
                InterfacePiece.BackButton(out var back))
            .As(out var scene))
        .With(new Level126Ctrl
        {
            flightNormal = plane,
            flightRotated = turning,
            road = road,
            backButton = back,
            waterSplash = splash,
            target = target,
            shark = shark,
            levelObject = scene,
            waterFallSound = Sounds.Splash,
            levelSuccessSound = Sounds.Child.Cheer,
            girl = girl,
            girlCheering = cheering,
        })
        .Also(_ =>
        {
            castle.OnPress(() => React(castle["flag"], Flapping, Sounds.Swish));
            bucket.OnPress(() => React(bucket, Reactions.Wobble, Sounds.Clink));
            ball.OnPress(() => React(ball, Reactions.Bounce, Sounds.Bounce));
            // A tap on the falling plane only shakes it in the air: the way to turn it is elsewhere.
            plane.Node.OnPress(() => React(plane.Figure("plane"), Reactions.Shudder(5), Sounds.Plane));
        });

    /// <summary>
    /// The plane ends up at (-10, 25). By 1.6 seconds Turning has mirrored it (done at 0.65) and
    /// cheered the pilot (0.55); at 1.2 seconds the girl is in Cheer, which starts at 0.8.
    /// </summary>
    public override Node Solved() => Root(Scenery.Beach(), Prop("sea-front"),
        Turning.Still(1.6).At(Sea + new Vector2(-170, 60)).Scaled(0.55f),
        Prop("sandcastle").At(35, -440), Prop("bucket").At(-30, -330).Scaled(0.85f), Props.Ball().At(245, -330),
        Cheering.Still(1.2).At(Her));

    static Motion Flapping { get; } = Motion.Lasting(0.8).Swing("", 14, 0.2, to: 0.8);

    /// <summary>
    /// Prowling addresses the parts by these names. The sprays sit at -70 and 70, where the body's
    /// leap starts and ends.
    /// </summary>
    static Node Shark() => Group("shark",
        Prop("shark-fin").Named("fin"),
        Prop("shark").Named("body").Invisible(),
        Effects.Splash.Named("spray out").At(-70, -6), Effects.Splash.Named("spray in").At(70, -6)).Scaled(0.9f);

    static void React(Node thing, Motion motion, Sound sound)
    {
        thing.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
