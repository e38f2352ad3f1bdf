namespace Quibblix.Levels.L155;

static class LostEarbudsClips
{
    public const float GirlSize = 1.15f;

    static readonly Person Listener = Cast.Girl with
    {
        Hair = Hair.Long,
        HairColor = Tones.BlackHair,
        Skin = Tones.TanSkin,
        Outfit = Outfit.Pyjamas,
        Top = Tones.Teal,
        Bottom = Tones.Teal,
        Shoes = null,
    };

    // Sitting on the edge of the bed: the seat is at the height of a child's chair, and her feet hang free of the floor.
    static readonly Stance Seated = Stance.Rest.Sink(41).LeftLeg(80, 68).RightLeg(84, 94).LeftArm(-14, -40).RightArm(-4, 24);
    static readonly Stance Glum = Seated.Wear(Face.Sad).Head(8, 4).Look(3, -3);
    static readonly Stance Searching = Seated.Wear(Face.Thinking).Head(-6).Look(6, 2).RightArm(30, 60);

    // Both hands to her ears, then her eyes close and her head sways with the tune.
    static readonly Stance Fitting = Seated.Wear(Face.Surprised).Arms(150, 130).Head(-4);
    static readonly Stance Swaying = Seated.Wear(Face.Asleep).LeftArm(-14, -40).RightArm(40, 80).Head(-10).Look(0, 2);
    static readonly Stance SwayingBack = Swaying.Head(10).LeftLeg(70, 90).RightLeg(90, 70).Lift(3);

    /// <summary>She sits on her bed with nothing to listen to: swings her feet, looks about the room and sighs.</summary>
    public static Clip Waiting { get; } = new(() => Girl(withEarbuds: false), Motion.Loop(3.2)
        .Play("", Act.Loop(3.2f, (0, Glum), (0.8f, Glum.LeftLeg(70, 90).RightLeg(90, 70)), (1.4f, Searching), (2.2f, Searching.Look(8, 4)),
            (2.8f, Glum))));

    /// <summary>The earbuds in, she smiles, shuts her eyes and sways to the tune from the phone, until she nods off.</summary>
    public static Clip Listening { get; } = new(
        () => Group(Girl(withEarbuds: true), Effects.Notes.Named("notes").At(90, 380).Scaled(1.2f), Effects.Hearts.Named("love").At(-80, 400),
            Effects.Zzz.Named("zzz").At(-110, 330)),
        Motion.Lasting(3.6)
            .Play("girl", Act.Once((0, Glum), (0.25f, Fitting), (0.6f, Fitting.Wear(Face.Happy)), (0.9f, Swaying)), to: 0.9)
            .Play("girl", Act.Loop(1.2f, (0, Swaying), (0.6f, SwayingBack)), 0.9)
            .Effect("notes", Effects.Notes, 0.8).Effect("love", Effects.Hearts, 1.6).Effect("zzz", Effects.Zzz, 2.4));

    /// <summary>Where her ears are, from her origin, for the earbuds that fly to them.</summary>
    public static Vector2 Ears { get; } = Listening.Still(0)["girl/head"].StagePosition + new Vector2(0, 60 * GirlSize);

    static Node Girl(bool withEarbuds) => Listener.Named("girl").Scaled(GirlSize).HoldingIn("head",
        Prop("earbud").Named("left bud").At(-58, 52).Turned(-10).Also(bud => bud.Visible = withEarbuds),
        Prop("earbud").Named("right bud").At(66, 52).Turned(10).Also(bud => bud.Visible = withEarbuds));
}
