/*
 * Holds the man's two clips, wondering and swimming, and short motions for things around the
 * river. The swimming clip is one timeline: he topples in, surfaces, crawls on the spot and leaps
 * out, with splashes and wake set to the same moments. Level152Ctrl carries the whole clip over
 * the water meanwhile.
 */
namespace Quibblix.Levels.L152;

static class RiverSwimmerClips
{
    /// <summary>
    /// Seconds into the swimming clip at which the crawl starts and at which he leaps out.
    /// Level152Ctrl waits 1.6 seconds and then moves him for 6, so a change here needs the same
    /// change there.
    /// </summary>
    const double Off = 1.6, Across = 7.6;
    /// <summary>
    /// How far he swims below his standing height. The plunge takes him down 480, surfacing lifts
    /// him 480 - 205 = 275, and the leap out adds the last 205, which brings him back to 0 on the
    /// bank.
    /// </summary>
    const float Depth = 205;

    static readonly Person Guy = Cast.Man with { Outfit = Outfit.Shorts, Top = Tones.Orange, Bottom = Tones.Red, Shoes = null };
    static readonly Stance Gliding = Stance.Rest.Lean(38).Head(-26).Wear(Face.Happy);

    /// <summary>
    /// One arm comes down while the other goes up, and lean and head rock along. A round takes one
    /// second, so the six seconds between Off and Across hold six whole strokes.
    /// </summary>
    static readonly Motion Crawl = Act.Loop(1,
        Gliding.RightArm(128, 10).LeftArm(20, 10),
        Gliding.Lean(42).Head(-32).RightArm(80, -20).LeftArm(60, 30),
        Gliding.RightArm(20, 10).LeftArm(85, 20),
        Gliding.Lean(32).Head(-22).RightArm(95, 55).LeftArm(45, 0));

    /// <summary>
    /// The swing takes as long as the loop, 4 seconds, so the end meets the beginning without a
    /// jerk.
    /// </summary>
    public static Motion Calm { get; } = Motion.Loop(4).Swing("crown", 1.5, 4);

    public static Motion Bending { get; } = Motion.Lasting(0.8).Swing("", 4, 0.4, to: 0.8).Swing("crown", 5, 0.4, to: 0.8);

    public static Motion Shaking { get; } = Motion.Lasting(0.6).Swing("crown", 7, 0.15, to: 0.6, phase: 0.25);

    /// <summary>
    /// The fish is seen only from 1 to 1.9 of the 5 seconds. Hiding it otherwise also conceals its
    /// return to the start, 110 units back, when the loop begins again. It tips from 60 to -70
    /// degrees along the arc, and the splash comes just before it lands.
    /// </summary>
    public static Motion FishLeap { get; } = Motion.Loop(5)
        .Hide("fish", to: 1).Hide("fish", from: 1.9).PopIn("fish", 1, 0.2).PopOut("fish", 1.7, 0.2)
        .Leap("fish", 1, 1.9, height: 110, x: 110).Turn("fish", (1, 60), (1.9, -70, Ease.Linear)).Effect("splash", Effects.Splash, 1.8);

    /// <summary>The dog on the far bank barks back at a touch.</summary>
    public static Motion Barking { get; } = Motion.Lasting(0.8).Play("", AnimalMoves.Call, to: 0.8);

    /// <summary>The fish caught in mid-leap flicks its tail.</summary>
    public static Motion Wriggling { get; } = Motion.Lasting(0.5).Swing("", 14, 0.12, to: 0.5);

    /// <summary>He looks at the water and wonders.</summary>
    public static Clip Wondering { get; } = new(() => Guy.Named("guy"), Moves.Think);

    /// <summary>He topples in, comes up grinning, swims on the spot while the level moves him, and jumps out on the far bank.</summary>
    public static Clip Swimming { get; } = new(
        () => Group(AboveWater(Guy.Named("guy")), Prop("wake").At(105, -12).Scaled(1.15f),
            Effects.Splash.Named("in").At(90, -10).Scaled(1.7f), Effects.Splash.Named("out").At(110, -10).Scaled(1.3f),
            Effects.Confetti.Named("confetti").At(200, 330)),
        Motion.Lasting(11.6)
            .Play("guy", Moves.Tremble, to: 0.9).Swing("guy/armLeft", 70, 0.2, to: 0.9).Swing("guy/armRight", 70, 0.2, to: 0.9)
            .Turn("guy", (0, 0), (0.25, 8), (0.7, -24), (1.1, 0)).Hide("guy/shadow", 0.25, Across + 0.7)
            .Leap("guy", 0.25, 0.85, height: 200, x: 65, y: -480).Effect("in", Effects.Splash, 0.45)
            .CueSound(0.45, Sounds.Splash, 0.8f)
            .MoveY("guy", (1.1, 0), (Off, 480 - Depth, Ease.OutBack)).Face("guy", Face.Laughing, 1.1)
            .PopIn("wake", 0.45, 0.2).Pulse("wake", 0.07, 0.5).PopOut("wake", Across + 0.2)
            .Play("guy", Crawl, Off, Across).Bob("guy", 7, 0.5, Off, Across)
            .Leap("guy", Across, Across + 0.7, height: 150, x: 150, y: Depth).Squash("guy", at: Across + 0.68, share: 0.1)
            .Effect("out", Effects.Splash, Across).CueSound(Across, Sounds.Splash, 0.8f)
            .Play("guy", Moves.Cheer, Across).Effect("confetti", Effects.Confetti, Across + 0.8));

    /// <summary>Cuts off whatever sinks below the origin.</summary>
    static Node AboveWater(Node figure) => Group(figure.At(0, -385)).Sized(800, 800).At(0, 385).Clipping();
}
