namespace Quibblix.Levels.L099;

/// <summary>Emma and the thorny plant: her longing look at its flower, and the snip of the shears that gives it to her.</summary>
static class ThornyFlowerClips
{
    public const float EmmaSize = 1.1f;

    public static readonly Vector2 Emma = new(-180, -405), Plant = new(95, -378);

    /// <summary>Where the shears close on the stem, and the middle of the area in which they must be let go to do it.</summary>
    public static readonly Vector2 CutPoint = Plant + new Vector2(0, 315);

    static readonly Stance Longing = Stance.Rest.Head(-14).Look(6, 7).RightArm(34, 52).LeftArm(-8, 30).Wear(Face.Sad);
    static readonly Stance Catching = Stance.Rest.Head(-18).Look(4, 8).Arms(150, 10).Wear(Face.Surprised);
    static readonly Stance Smelling = Stance.Rest.Head(10).Look(6, -2).RightArm(20, 128).LeftArm(-20, 40).Wear(Face.InLove);
    static readonly Stance Showing = Stance.Rest.Head(-8).RightArm(150, 20).LeftArm(60, 40).Wear(Face.Laughing);

    /// <summary>She looks up at the flower she cannot reach; the plant sways.</summary>
    public static Clip Waiting { get; } = new(() => Group(PlantFigure(), EmmaFigure()), Motion.Loop(Moves.Idle.Length)
        .Play("emma", Moves.Breathing(Longing))
        .Swing("plant/top", 2, Moves.Idle.Length));

    /// <summary>The shears snip, the flower tips over into her hands, she smells it and holds it up.</summary>
    public static Clip Snipped { get; } = new(
        () => Group(PlantFigure(), EmmaFigure(),
            Prop("garden-shears").Named("shears").At(CutPoint).Turned(-20),
            Effects.Hearts.Named("love").At(Emma + new Vector2(30, 380)).Scaled(1.3f),
            Effects.Sparkles.Named("sparkles").At(Emma + new Vector2(90, 420)).Scaled(1.4f)),
        Motion.Lasting(5)
            .Turn("shears/blade", (0, 24), (0.3, 0, Ease.In))
            .Move("shears", (0.45, 0, 0), (0.95, 60, -330, Ease.In)).Turn("shears", (0.45, -20), (0.95, -5, Ease.In))
            .Squash("shears", at: 0.95)
            .Turn("plant/top", (0.3, 0), (1, 58, Ease.In)).Move("plant/top", (0.3, 0, 0), (1, -40, -70, Ease.In))
            .Hide("plant/top", 1)
            .Play("emma", Act.Once((0, Longing), (0.35f, Longing.Wear(Face.Surprised)), (0.85f, Catching), (1.1f, Catching.Crouch(10)),
                (1.5f, Smelling), (2.6f, Smelling), (3f, Showing), (3.3f, Showing.Lift(30)), (3.6f, Showing), (3.9f, Showing.Lift(24)),
                (4.2f, Showing)))
            .Show("held flower", 1)
            .Effect("love", Effects.Hearts, 1.7).Effect("sparkles", Effects.Sparkles, 3)
            .CueSound(0.3, Sounds.Scissors, 0.8f, channel: 3)
            .CueSound(0.95, Sounds.Thump, 0.5f, channel: 2)
            .CueSound(1.6, Sounds.Sniff, 0.8f, channel: 3)
            .CueSound(3, Sounds.Child.Cheer, 0.8f, channel: 2));

    static Node PlantFigure() => Prop("thorny-plant").Named("plant").At(Plant);

    static Node EmmaFigure() =>
        (Cast.Girl with { Hair = Hair.Ponytail, HairColor = Tones.GingerHair, Top = Tones.Yellow, Outfit = Outfit.Dress, Shoes = Tones.Red })
        .Named("emma").At(Emma).Scaled(EmmaSize)
        .HoldingIn("holdRight", Prop("cut-flower").Named("held flower").At(0, -30).Turned(180).Invisible());
}
