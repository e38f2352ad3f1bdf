namespace Quibblix.Levels.L151;

static class FruitMixClips
{
    /// <summary>Where the lid sits on the jar, above the blender's foot.</summary>
    public const float LidHeight = 298;

    static readonly Stance Hungry = Stance.Rest.LeftArm(-24, -64).RightArm(-20, -72).Head(-5, 2).Look(6, -2).Wear(Face.Thinking);
    static readonly Stance Sipping = Stance.Rest.RightArm(44, 128).Head(8).Wear(Face.Happy);
    static readonly Stance Splattered = Stance.Rest.Arms(70, 60).Lean(-8).Head(10).Wear(Face.Surprised);

    /// <summary>She rubs her tummy and looks at the blender full of fruit.</summary>
    public static Clip Waiting { get; } = new(Lady, Act.Loop(3,
        (0, Hungry), (0.8f, Hungry.Head(-9, 4).Look(10, -4)), (1.6f, Hungry.Wear(Face.Sad)), (2.4f, Hungry)));

    /// <summary>The fruit rains down on her; a strawberry lands on her head and she fumes.</summary>
    public static Clip Splashed { get; } = new(
        () => Group(Lady().Named("lady").HoldingIn("head", Prop("strawberry").Named("hit").At(10, 160).Turned(-20)),
            Effects.Splash.Named("splash").At(20, 420)),
        Motion.Lasting(2.6)
            .Play("lady", Act.Once((0, Stance.Rest), (0.25f, Splattered), (0.9f, Splattered)), 0, 0.9)
            .PopIn("lady/hit", 0.35, 0.2).Effect("splash", Effects.Splash, 0.35)
            .Play("lady", Moves.Fume, 0.9, 2.6)
            .CueSound(0.35, Sounds.Splat, 0.8f, channel: 2));

    /// <summary>She pours a glass, drinks it in one go, and cheers with a pink moustache.</summary>
    public static Clip Drinking { get; } = new(
        () => Group(Lady().Named("lady")
                .HoldingIn("holdRight", Prop("smoothie-glass").Named("glass").At(0, -20).Turned(-75))
                .HoldingIn("head", Prop("smoothie-moustache").Named("moustache").At(10, 34)),
            Effects.Hearts.Named("love").At(30, 470)),
        Motion.Lasting(4.4)
            .PopIn("lady/glass", 0.1, 0.3)
            .Play("lady", Act.Once((0, Stance.Rest.Wear(Face.Happy)), (0.5f, Sipping), (1.6f, Sipping.Head(14))), 0.2, 1.8)
            .PopIn("lady/moustache", 1.7, 0.2)
            .Play("lady", Moves.Cheer, 1.9, 4.4)
            .Effect("love", Effects.Hearts, 1.9)
            .CueSound(0.6, Sounds.Slurp, 0.9f, channel: 2).CueSound(1.9, Sounds.Woman.Yum, 1, channel: 3));

    /// <summary>The blender at the end, mixed and closed, for the success picture.</summary>
    public static Node MixedBlender() => Group(Prop("blender"), Prop("smoothie"), Prop("blender-glass"), Prop("blender-lid").At(0, LidHeight));

    static Node Lady() => (Cast.Woman with { Hair = Hair.Bun, Accessory = Accessory.Apron, Top = Tones.Teal, Bottom = Tones.Navy }).ToNode();
}
