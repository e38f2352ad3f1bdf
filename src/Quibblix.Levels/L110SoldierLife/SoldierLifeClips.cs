namespace Quibblix.Levels.L110;

static class SoldierLifeClips
{
    public const float Size = 1.05f;

    /// <summary>How far his feet lie below the sand while he is stuck: his hips are at its surface.</summary>
    public const float Sunk = 148 * Size;

    /// <summary>How tall he is from his feet to the top of his helmet, and how high his mouth is.</summary>
    public const float Height = 460 * Size, Mouth = 312 * Size;

    static Person Soldier => Cast.Man with
    {
        Outfit = Outfit.Uniform,
        Top = "#7D8F4E",
        Bottom = "#6B7B3F",
        Accent = "#5A6B34",
        Hat = Hat.Helmet,
        HatColor = "#6B7B3F",
        Shoes = "#5A4632",
        Skin = Tones.TanSkin,
    };

    static readonly Stance Drooping = Stance.Rest.Wear(Face.Sad).Head(8, 4).LeftArm(24, 40).RightArm(18, 34);
    static readonly Stance Calling = Stance.Rest.Wear(Face.Afraid).Head(-10).RightArm(150, 18).LeftArm(26, 40);
    static readonly Stance Gulping = Stance.Rest.Wear(Face.Happy).Head(-26).Choose("eyes", "eyesShut").RightArm(96, 60).LeftArm(30, 40);
    static readonly Stance Fainted = Stance.Rest.Wear(Face.Dizzy).Head(24, 10).Lean(-10).Arms(-4, 6);
    static readonly Stance Mighty = Stance.Rest.Wear(Face.Laughing).Arms(150, 30).Head(-6);

    /// <summary>Touched, he waves both arms and calls out for help.</summary>
    public static Motion CallingOut { get; } = Act.Once((0, Drooping), (0.15f, Calling.LeftArm(140, 20)), (0.4f, Calling.RightArm(120, 36).LeftArm(150, 10)),
        (0.65f, Calling.LeftArm(140, 20)), (0.9f, Drooping));

    /// <summary>Stuck to the hips and wilting in the heat, he waves now and then for help.</summary>
    public static Clip Waiting { get; } = new(() => Group(Man(), Effects.Sweat.Named("sweat").At(-40, 300)),
        Motion.Loop(3.6).Play("soldier", Act.Loop(3.6f, (0, Drooping), (1.6f, Drooping.Head(4, 2)), (2.2f, Calling), (2.9f, Calling.RightArm(130, 30))))
            .Effect("sweat", Effects.Sweat));

    /// <summary>He throws his head back and gulps the water down.</summary>
    public static Clip Drinking { get; } = new(() => Group(Man()),
        Motion.Lasting(2.2).Play("soldier", Act.Once((0, Drooping), (0.3f, Gulping), (1.9f, Gulping.Head(-20)), (2.2f, Drooping)))
            .CueSound(0.6, Sounds.Gulp, 0.6f).CueSound(1.2, Sounds.Gulp, 0.6f));

    /// <summary>Out of life, he faints with stars round his head and sinks a little deeper.</summary>
    public static Clip Fainting { get; } = new(() => Group(Man().HoldingIn("head", Effects.Stars.Named("stars").At(6, 170))),
        Motion.Lasting(2.5).Play("soldier", Act.Once((0, Drooping), (0.3f, Drooping.Wear(Face.Dizzy)), (1.1f, Fainted)))
            .MoveY("soldier", (0.9, 0), (2.2, -60, Ease.In)).Effect("stars", Effects.Stars, 0.8));

    /// <summary>Full of life again, he springs half out of the sand and stays up on his knees, fists in the air, sparkling.</summary>
    public static Clip Restored { get; } = new(
        () => Group(Man(), Effects.Sparkles.Named("sparkles").At(0, 280).Scaled(1.6f), Effects.Hearts.Named("hearts").At(60, 420)),
        Motion.Lasting(3)
            .Play("soldier", Act.Once((0, Drooping), (0.3f, Drooping.Wear(Face.Surprised)), (0.55f, Mighty)), to: 1.4)
            .Leap("soldier", 0.45, 1.1, height: 110, y: 64).Squash("soldier", at: 1.1, share: 0.12)
            .Play("soldier", Moves.Cheer, 1.4)
            .Effect("sparkles", Effects.Sparkles, 0.3).Effect("hearts", Effects.Hearts, 1.1)
            .CueSound(0.4, Sounds.Rise, 0.7f));

    static Node Man() => Soldier.Named("soldier").Scaled(Size);
}
