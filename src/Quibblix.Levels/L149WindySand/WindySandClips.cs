namespace Quibblix.Levels.L149;

static class WindySandClips
{
    public const float BoySize = 1.12f, GirlSize = 0.5f;

    /// <summary>Where the boy stands, where the girl gathers shells far down the shore, and where his words lie in the sand.</summary>
    public static readonly Vector2 Boy = new(-190, -268), Girl = new(150, -186), Letters = new(18, -352);

    /// <summary>When the wind has wiped the sand and she comes up the beach, in the answer's own time.</summary>
    public const double Calm = 4.6;

    static readonly Person Writer = Cast.Boy with { Hat = Hat.Cap, HatColor = Tones.Blue, Shoes = null };
    static readonly Person Mia = Cast.Girl with { Hair = Hair.Ponytail, HairColor = Tones.GingerHair, Top = Tones.Pink, Shoes = null };

    // He leans on the stick he wrote with, and looks from her to his words and back.
    static readonly Stance Leaning = Stance.Rest.RightArm(18, 34).LeftArm(-10, -20).Wear(Face.Afraid);
    static readonly Stance Watching = Leaning.Look(7, 2).Head(-4);
    static readonly Stance Checking = Leaning.Look(6, -6).Head(12, 4).Lean(4);

    // Into the wind, a hand on his cap; then hands behind his back, as if nothing had ever been written.
    static readonly Stance Bracing = Stance.Rest.RightArm(18, 34).LeftArm(150, 60).Lean(12).Head(6).Wear(Face.Surprised);
    static readonly Stance Innocent = Stance.Rest.RightArm(-18, -20).LeftArm(-24, -30).Head(-8).Look(4, 3).Wear(Face.Happy);

    static readonly Stance Stooping = Stance.Rest.Crouch(28).Lean(34).RightArm(-40, 10).Head(10).Wear(Face.Happy);
    static readonly Stance Looking = Stance.Rest.RightArm(-10).Head(-6).Look(3, 2).Wear(Face.Calm);

    /// <summary>He frets: a glance at her, one at the sand, and a drop of sweat.</summary>
    public static Clip Fretting { get; } = new(() => Group(WriterWithStick(), Effects.Sweat.Named("sweat").At(-30, 410)),
        Motion.Loop(3.2)
            .Play("boy", Act.Loop(3.2f, (0, Watching), (1.1f, Watching.Lift(3)), (1.5f, Checking), (2.6f, Checking), (2.9f, Watching)))
            .Effect("sweat", Effects.Sweat, 0));

    /// <summary>Far off, she stoops for shells and looks about her.</summary>
    public static Clip Gathering { get; } = new(Shellseeker,
        Motion.Loop(4).Play("", Act.Loop(4f, (0, Looking), (1.2f, Looking), (1.7f, Stooping), (2.8f, Stooping), (3.3f, Looking))));

    /// <summary>
    /// The gust: he grabs his cap and braces, a sheet of sand sweeps over the beach, and when it has passed she walks up and waves,
    /// and he whistles as if nothing had ever been written there.
    /// </summary>
    public static Clip Blown { get; } = new(
        () => Group(WriterWithStick().At(Boy), Shellseeker().At(Girl), Prop("sand-drift").Named("drift").At(Letters + new Vector2(-760, 0)),
            Effects.Notes.Named("whistle").At(Boy + new Vector2(70, 380)).Scaled(0.8f)),
        Motion.Lasting(6.8)
            .Play("boy", Act.Once((0, Watching), (0.3f, Bracing), (1.2f, Bracing.Lean(16)), (2.6f, Bracing.Lean(10)), (3.8f, Bracing),
                ((float)Calm, Innocent)), to: Calm + 0.6)
            .Play("boy", Moves.Breathing(Innocent), Calm + 0.6).Hide("boy/driftwood-stick", 3.9)
            .Turn("boy/hat", (0, 0), (0.35, 14, Ease.Out), (0.6, 0))
            .MoveY("boy/hat", (0, 0), (0.35, 40, Ease.Out), (0.6, 0, Ease.In))
            .Move("drift", (2.2, 0, 0), (4.8, 1520, 0)).Fade("drift", (2.2, 0), (2.6, 1), (4.4, 1), (4.8, 0))
            .Play("girl", Act.Loop(4f, (0, Looking), (1.2f, Looking)), to: Calm)
            .Play("girl", Moves.Walk, Calm, 5.8).MoveX("girl", (Calm, 0), (5.8, -110)).MoveY("girl", (Calm, 0), (5.8, -40))
            .Scale("girl", (Calm, 1), (5.8, 1.24))
            .Play("girl", Moves.Wave, 5.8).Effect("whistle", Effects.Notes, Calm)
            .CueSound(0.3, Sounds.Child.Gasp, 0.6f).CueSound(1.4, Sounds.Gust, 0.8f, channel: 3)
            .CueSound(Calm, Sounds.Whistle, 0.7f, channel: 3).CueSound(5.9, Sounds.Child.Giggle, 0.6f));

    static Node WriterWithStick() => Writer.Named("boy").Scaled(BoySize)
        .HoldingIn("holdRight", Prop("driftwood-stick").At(-100, -80).Turned(-50).Scaled(1 / BoySize));

    static Node Shellseeker() => Mia.Named("girl").Scaled(GirlSize).Mirrored();
}
