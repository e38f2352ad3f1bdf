namespace Quibblix.Levels.L178;

static class CoveredFruitClips
{
    /// <summary>The fruit bowl's scale at the start, the scale that covers the fruit, and where it snaps to then.</summary>
    public const float StartScale = 0.6f, Covers = 0.75f, Snapped = 0.8f;

    /// <summary>The table top, and the bowl's middle, which it turns about: the screen's centre, where a twist turns it steadily.</summary>
    public const float TableTop = -51;

    public static readonly Vector2 Table = new(0, -213), Her = new(246, -432), Cat = new(-150, -440);

    static Person Mum => Cast.Woman with { Hair = Hair.Bun, HairColor = Tones.GingerHair, Top = Tones.Pink, Accessory = Accessory.Apron };

    static readonly Stance Swatting = Stance.Rest.RightArm(130, 60).LeftArm(40, 90).Lean(-8).Head(10).Look(-10, 10).Wear(Face.Angry);
    static readonly Stance Flinching = Stance.Rest.Arms(70, 110).Lean(-12).Head(-6).Look(-10, 12).Wear(Face.Afraid);

    /// <summary>She flaps at the fly over her fruit, and shrinks back from it.</summary>
    public static Clip Shooing { get; } = new(() => Group(Woman()), Motion.Loop(2.4)
        .Play("mum", Act.Loop(2.4f, Swatting, Swatting.RightArm(100, 30), Flinching, Flinching.Head(-10))));

    /// <summary>A poke: she shakes her head.</summary>
    public static Motion Tutting { get; } = Motion.Lasting(1).Play("", Moves.ShakeHead);

    /// <summary>The fruit is safe: she looks at the covered bowl, and claps. It begins in her waiting pose.</summary>
    public static Clip Relieved { get; } = new(() => Group(Woman(), Effects.Hearts.Named("joy").At(-40, 470)), Motion.Lasting(3)
        .Play("mum", Act.Once((0, Swatting), (0.5f, Stance.Rest.Head(-10).Look(-12, -6).Wear(Face.Surprised)), (1, Stance.Rest.Wear(Face.Happy))), to: 1.1)
        .Play("mum", Moves.Clap, from: 1.1).Face("mum", Face.Laughing, 1)
        .Effect("joy", Effects.Hearts, 1.2));

    /// <summary>The fly's whirring wings and its bob in the air.</summary>
    public static Motion Buzzing { get; } = Motion.Loop(0.6)
        .Swing("fly/wingNear", 26, 0.06).Swing("fly/wingFar", 22, 0.06, phase: 0.3).Bob("fly", 8, 0.6).Sway("fly", 5, 1.2);

    public static Node Fly() => Group(Prop("fly").Named("fly").Scaled(0.9f));

    static Node Woman() => Mum.Named("mum").Scaled(0.94f).Mirrored();
}
