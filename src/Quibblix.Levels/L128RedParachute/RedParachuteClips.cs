namespace Quibblix.Levels.L128;

static class RedParachuteClips
{
    /// <summary>The ground the two land on, and where each comes down, in the level's own units above that ground.</summary>
    public const float Ground = -432;

    public static readonly Vector2 RedStart = new(-144, 262), OrangeStart = new(150, 262);

    /// <summary>How high above a parachutist's feet the skirt of the canopy hangs, where its strings begin.</summary>
    public const float Skirt = 430;

    /// <summary>How much smaller than its picture a canopy is drawn.</summary>
    public const float ChuteSize = 0.9f;

    /// <summary>Where the cutter lies on the red one, so that its blades meet his strings at the height it slides along.</summary>
    public static readonly Vector2 Cutter = new(0, 260);

    const float Size = 0.72f;

    /// <summary>The orange canopy, from the red one's colours.</summary>
    public static readonly (string, string)[] Orange = [("#F2545B", "#FF9F43"), ("#C93F48", "#E07B1F"), ("#FFB3B7", "#FFD2A0")];

    static readonly Person Jumper = Cast.Man with
    {
        Hat = Hat.Helmet,
        Eyewear = Eyewear.Glasses,
        Outfit = Outfit.Sportswear,
        Shoes = Tones.Charcoal,
    };

    // Both hands up on the straps, legs hanging.
    static readonly Stance Hanging = Stance.Rest.Arms(100, 62).Legs(6, 10, 20).Wear(Face.Happy);

    /// <summary>The red one hangs from his canopy, swinging his legs, eager to be down.</summary>
    public static Clip RedHanging { get; } = new(() => Red(), Floating(Face.Happy));

    /// <summary>The orange one hangs from his canopy, swinging his legs, sure of winning.</summary>
    public static Clip OrangeHanging { get; } = new(() => OrangeJumper(), Floating(Face.Sly));

    /// <summary>
    /// Down first: his feet touch, he bounces and sits down hard in the dust, and jumps up cheering, pointing at himself.
    /// </summary>
    public static Clip RedLanding { get; } = new(() => Group(Red()), Motion.Lasting(3.6)
        .Play("red", Act.Once((0, Hanging.Wear(Face.Surprised)), (0.15f, Stance.Rest.Crouch(40).Arms(60, 40).Wear(Face.Surprised)),
            (0.5f, Stance.Rest.Arms(100, 30).Legs(30, 40).Wear(Face.Afraid)),
            (0.95f, Stance.Rest.Sink(100).Lift(22).LeftLeg(84, 4).RightLeg(98, 16).Arms(40, 20).Wear(Face.Dizzy))), to: 1.5)
        .Leap("red", 0.15, 0.95, height: 70, x: 24).Squash("red", at: 0.95, share: 0.14)
        .Play("red", Moves.Jump, 1.5, 2.4).Face("red", Face.Laughing, 1.5)
        .Play("red", Moves.Cheer, 2.4)
        .CueSound(0.15, Sounds.Boing, 0.6f, channel: 3)
        .CueSound(2.2, Sounds.Man.Cheer, 0.9f, channel: 2));

    /// <summary>Snip: the blades close and open again.</summary>
    public static Motion Snipping { get; } = Motion.Lasting(0.3)
        .Turn("bladeHigh", (0, 0), (0.12, -14), (0.3, 0)).Turn("bladeLow", (0, 0), (0.12, 14), (0.3, 0));

    /// <summary>A canopy breathes in the wind.</summary>
    public static Motion Billowing { get; } = Motion.Loop(2).ScaleY("", (0, 1), (1, 1.04), (2, 1));

    /// <summary>A tap on a parachutist: he kicks his legs.</summary>
    public static Motion Kicking { get; } = Act.Once((0, Hanging), (0.15f, Hanging.Legs(40, 70)), (0.3f, Hanging.Legs(-10, 20)),
        (0.45f, Hanging.Legs(40, 70)), (0.6f, Hanging));

    /// <summary>The windsock flutters in the breeze.</summary>
    public static Motion Flapping { get; } = Motion.Loop(1.4).Swing("sock", 5, 1.4).ScaleY("sock", (0, 1), (0.35, 0.9), (0.7, 1), (1.05, 0.92), (1.4, 1));

    /// <summary>The wind streams up past a parachutist as he floats down.</summary>
    public static Motion Streaming { get; } = Motion.Loop(0.9)
        .MoveY("left", (0, -30), (0.9, 70, Ease.Linear)).Fade("left", (0, 0), (0.25, 1), (0.7, 1), (0.9, 0))
        .MoveY("right", (0, -30, Ease.Linear), (0.9, 70, Ease.Linear)).Fade("right", (0, 0), (0.25, 1), (0.7, 1), (0.9, 0));

    /// <summary>The cut canopy, set free, sails up and away to the left, turning over.</summary>
    public static Motion SailingAway { get; } = Motion.Lasting(3).Swing("", 12, 0.8);

    static Motion Floating(Face face) => Act.Loop(1.6f, Hanging.Wear(face).Legs(12, 24, 20), Hanging.Wear(face).Legs(-6, 6, 10).Lift(4));

    static Node Red() => (Jumper with { Top = Tones.Red, Bottom = "#C93F48", HatColor = Tones.Red }).Named("red").Scaled(Size);

    static Node OrangeJumper() => (Jumper with { Top = Tones.Orange, Bottom = "#E07B1F", HatColor = Tones.Orange, Skin = Tones.TanSkin })
        .Named("orange").Scaled(Size).Mirrored();
}
