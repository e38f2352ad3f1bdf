namespace Quibblix.Levels.L173;

static class WormUnderStonesClips
{
    /// <summary>Where the fisherman sits, his stool, the grip of his rod, and how far below its tip the line hangs.</summary>
    public static readonly Vector2 Fisher = new(-212, -338), Stool = new(-222, -338), Grip = new(-182, -236);

    public const float LineLength = 78;

    /// <summary>The rod's tip, from its grip, as drawn.</summary>
    public static readonly Vector2 Tip = new(372, 292);

    /// <summary>Where the worm lies, the two stones on it, and where each stone is pushed aside to.</summary>
    public static readonly Vector2 Worm = new(206, -380), Stone1 = new(150, -372), Stone2 = new(262, -364),
        Stone1Aside = new(96, -420), Stone2Aside = new(280, -426);

    /// <summary>The bucket of river water at his feet.</summary>
    public static readonly Vector2 Bucket = new(-72, -412);

    const float Size = 0.95f;

    static readonly Motion Sighing = Motion.Loop(3.2).Play("man", Moves.Sit).Face("man", Face.Sad)
        .Turn("man/body/head", (0, 0), (1.2, -6), (2.2, -6), (3.2, 0));

    /// <summary>He sits with his rod over the water, the hook bare, and sighs.</summary>
    public static Clip Waiting { get; } = new(() => Group(Angler()), Sighing);

    /// <summary>
    /// The worm on the hook: he perks up, swings the line back and casts it, and the float bobs on the water.
    /// </summary>
    public static Clip Baited { get; } = new(
        () => Group(Angler(), Rod(withWorm: true).At(Grip - Fisher), Effects.Splash.Named("plop").At(Grip - Fisher + Tip + new Vector2(0, -LineLength - Sunk))),
        Motion.Lasting(2.4)
            .Play("man", Moves.Sit).Face("man", Face.Happy, 0.2)
            .Turn("rod", (0, 0), (0.5, 14, Ease.Out), (0.9, -10, Ease.In), (1.2, 0, Ease.OutBack))
            .Turn("rod/line", (0, 0), (0.5, -14, Ease.Out), (0.9, 10, Ease.In), (1.2, 0, Ease.OutBack))
            .Sinking(0.9, 1.3)
            .Bob("rod/line/hook", 6, 0.8, from: 1.3)
            .Effect("plop", Effects.Splash, 1.3)
            .CueSound(1.3, Sounds.Splash, 0.6f, channel: 3));

    /// <summary>The float dives, he heaves, and a big fish flies up out of the river on the line, and he punches the air.</summary>
    public static Clip Caught { get; } = new(
        () => Group(Angler(), Rod(withWorm: false, withFish: true).At(Grip - Fisher),
            Effects.Splash.Named("burst").At(Grip - Fisher + Tip + new Vector2(0, -LineLength - Sunk)).Scaled(1.6f),
            Effects.Stars.Named("wow").At(Grip - Fisher + Tip + new Vector2(-30, -LineLength - 60))),
        Motion.Lasting(4.6)
            .MoveY("rod/line/hook", (0, -Sunk), (0.5, -Sunk - 30, Ease.In), (0.9, -Sunk), (1.3, -40, Ease.Out), (1.5, 0))
            .ScaleY("rod/line/cord", (0, Stretched), (0.5, Stretched + 30 / LineLength, Ease.In), (0.9, Stretched), (1.3, 1 + 40 / LineLength, Ease.Out), (1.5, 1))
            .Turn("rod", (0, 0), (0.5, -12, Ease.In), (0.9, -8), (1.3, 22, Ease.OutBack), (2, 12))
            .Turn("rod/line", (0, 0), (0.5, 12, Ease.In), (0.9, 8), (1.3, -22, Ease.OutBack), (2, -12))
            .Show("rod/line/hook/fish", 1.2).PopIn("rod/line/hook/fish", 1.2, 0.3)
            .Turn("rod/line/hook/fish", (1.5, 0), (1.8, -30), (2.1, 20), (2.4, -24), (2.7, 10), (4.6, 0))
            .Play("rod/line/hook/fish", AnimalMoves.Swim, 1.2)
            .Effect("burst", Effects.Splash, 1.2).Effect("wow", Effects.Stars, 1.6, 4.6)
            .Play("man", Moves.Sit)
            .Play("man", Act.Once((0, Stance.Rest), (0.4f, Stance.Rest.Lean(-8).Wear(Face.Surprised)), (1.2f, Stance.Rest.Lean(-12)),
                (1.6f, Stance.Rest.LeftArm(150, 30).Lean(-6).Wear(Face.Laughing)), (2f, Stance.Rest.LeftArm(130, 60).Wear(Face.Laughing)),
                (2.4f, Stance.Rest.LeftArm(155, 20).Wear(Face.Laughing)), (4.6f, Stance.Rest.LeftArm(140, 40).Wear(Face.Laughing))))
            .CueSound(1.2, Sounds.Splash, 0.8f, channel: 3));

    /// <summary>A tap on him: he shakes his head over the empty hook.</summary>
    public static Motion Grumbling => Moves.ShakeHead;

    /// <summary>How far the cast sinks the hook, under the water.</summary>
    const float Sunk = 170, Stretched = 1 + Sunk / LineLength;

    /// <summary>The rod, its line hanging from the tip with the float and the hook, the worm or a fish on it.</summary>
    public static Node Rod(bool withWorm, bool withFish = false) => Group("rod",
        Prop("fishing-rod"),
        Group("line",
                Group("cord", Slab(3, LineLength, Palette.Ink.WithAlpha(200)).At(0, -LineLength / 2)),
                Group("hook", Prop("hook"),
                        withWorm ? Prop("worm").At(-4, -58).Scaled(0.5f).Turned(-80) : Group(),
                        withFish ? Cast.Fish.Named("fish").At(0, -72).Scaled(1.3f).Turned(80).Invisible() : Group())
                    .At(0, -LineLength))
            .At(Tip));

    // The hook goes down into the river and its line pays out after it.
    static Motion Sinking(this Motion motion, double from, double to) => motion
        .MoveY("rod/line/hook", (from, 0), (to, -Sunk, Ease.Out)).ScaleY("rod/line/cord", (from, 1), (to, Stretched, Ease.Out));

    static Node Angler() => (Cast.Grandpa with { Hat = Hat.Straw, Top = Tones.Green, Outfit = Outfit.Overalls, Bottom = Tones.Denim })
        .Named("man").Scaled(Size);
}
