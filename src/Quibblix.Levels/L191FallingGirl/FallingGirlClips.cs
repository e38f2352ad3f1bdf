namespace Quibblix.Levels.L191;

static class FallingGirlClips
{
    public const float GirlSize = 1.05f;

    static readonly Person Flyer = Cast.Girl with { Hair = Hair.Pigtails, HairColor = Tones.GingerHair, Top = Tones.Yellow, Shoes = Tones.Red };

    // Tumbling: arms and legs every which way. With the umbrella: one hand up on its handle, legs dangling.
    static readonly Stance Flailing = Stance.Rest.Wear(Face.Afraid).Arms(125, 20).LeftLeg(30, 50).RightLeg(-20, 30).Fade("shadow", 0);
    static readonly Stance FlailingBack = Stance.Rest.Wear(Face.Afraid).Arms(100, 50).LeftLeg(-20, 30).RightLeg(34, 56).Head(6).Fade("shadow", 0);
    static readonly Stance Holding = Stance.Rest.Wear(Face.Happy).RightArm(135, 20).LeftArm(30, 20).Legs(10, 20).Fade("shadow", 0);
    static readonly Stance Dangling = Holding.LeftLeg(24, 40).RightLeg(-6, 20).Head(-6);
    static readonly Stance Landed = Stance.Rest.Wear(Face.Laughing).RightArm(135, 20).LeftArm(110, 30);

    /// <summary>Where her raised hand is, from her feet: the umbrella's handle is in it.</summary>
    static Vector2 Grip { get; } = Moves.Breathing(Holding).Freeze(Girl(), 0)["handRight"].StagePosition;

    /// <summary>She falls, tumbling and wailing.</summary>
    public static Clip Falling { get; } = new(() => WithUmbrella(shown: false), Motion.Loop(0.6)
        .Play("girl", Act.Loop(0.6f, Flailing, FlailingBack)).Swing("girl", 5, 0.6));

    /// <summary>The umbrella reaches her: she grabs it and it springs open above her.</summary>
    public static Clip Catching { get; } = new(() => WithUmbrella(shown: true), Motion.Lasting(0.8)
        .Play("girl", Act.Once((0, Flailing), (0.3f, Holding.Wear(Face.Surprised)), (0.8f, Holding)))
        .Scale("umbrella", (0, 0.2), (0.45, 1.1, Ease.OutBack), (0.8, 1)));

    /// <summary>She floats down under it, swinging gently.</summary>
    public static Clip Floating { get; } = new(() => WithUmbrella(shown: true), Motion.Loop(2)
        .Play("girl", Act.Loop(2f, Holding, Dangling)).Swing("", 5, 2));

    /// <summary>Feet on the grass: she bends her knees, a puff of dust, and a cheer.</summary>
    public static Clip Landing { get; } = new(
        () => Group(WithUmbrella(shown: true), Effects.Dust.Named("smoke").At(0, 10).Scaled(1.4f), Effects.Sparkles.Named("joy").At(40, 380)),
        Motion.Lasting(2.4)
            .Play("girl", Act.Once((0, Holding.Fade("shadow", 1)), (0.15f, Holding.Fade("shadow", 1).Crouch(30).Stretch(0.92f)),
                (0.45f, Landed.Stretch(1.04f).Lift(20)), (0.7f, Landed), (1.2f, Landed.Lift(24)), (1.5f, Landed)))
            .Effect("smoke", Effects.Dust, 0.5).Effect("joy", Effects.Sparkles, 0.8));

    static Node Girl() => Flyer.Named("girl").Scaled(GirlSize);

    static Node WithUmbrella(bool shown) => Group("flyer", Girl(),
        Prop("open-umbrella").Named("umbrella").At(Grip + new Vector2(16, 150)).Also(umbrella => umbrella.Visible = shown));
}
