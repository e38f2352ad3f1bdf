namespace Quibblix.Levels.L073;

static class PinchedTyreClips
{
    public const float CarSize = 1;

    /// <summary>The wheels' middles, from a car's own origin.</summary>
    public static readonly Vector2 BackWheel = new(-82, 26), FrontWheel = new(86, 26);

    static readonly Motion Driving = Motion.Loop(0.4)
        .Spin("wheelBack", -360).Spin("wheelFront", -360).Bob("body", 2.5, 0.2);

    /// <summary>The getaway car speeds along, the thief grinning at the wheel.</summary>
    public static Clip Fleeing { get; } = new(Getaway, Motion.Loop(0.8).Play("", Driving, speed: 2).Swing("thief", 4, 0.8));

    /// <summary>The police car gives chase, its lights flashing.</summary>
    public static Clip Chasing { get; } = new(Police, Motion.Loop(0.8).Play("", Driving, speed: 2)
        .Switch("lights", (0, "redOn"), (0.4, "blueOn")));

    /// <summary>A poke: the getaway car honks and hops.</summary>
    public static Motion Honking { get; } = Motion.Lasting(0.5).Leap("body", 0, 0.3, height: 14).Squash("body", at: 0.3);

    /// <summary>
    /// The tyre goes flat with a hiss: the car lurches, sags on that wheel and stops, and the thief climbs out with his hands up.
    /// </summary>
    public static Clip Caught(bool front) => new(() => Group(Getaway(),
                (Cast.Thief with { Face = Face.Afraid }).Named("thief out").At(-10, 0).Scaled(0.8f).Invisible(),
                Effects.Sweat.Named("sweat").At(10, 300)),
            Motion.Lasting(3)
                .Play("", Driving, to: 0.5)
                .ScaleY(front ? "wheelFront" : "wheelBack", (0, 1), (0.5, 0.62, Ease.Out))
                .Turn("body", (0, 0), (0.5, front ? -4 : 4, Ease.Out)).MoveY("body", (0, 0), (0.5, -8))
                .Hide("thief", 1.1).Show("thief out", 1.1)
                .Play("thief out", Moves.Breathing(Stance.Rest.Arms(112, 16).Wear(Face.Afraid)), from: 1.1)
                .Leap("thief out", 1.1, 1.5, height: 50, x: 40).Squash("thief out", at: 1.5)
                .Effect("sweat", Effects.Sweat, 1.6)
                .CueSound(0, Sounds.Deflate, 0.9f, channel: 3).CueSound(1.5, Sounds.Man.UhOh, 0.8f, channel: 3));

    /// <summary>The police car pulls up, the lights still going, and the cop hops out and cheers.</summary>
    public static Clip Arresting { get; } = new(() => Group(Police(), Cast.Cop.Named("cop out").At(0, 0).Scaled(0.8f).Invisible()),
        Motion.Lasting(3)
            .Play("", Driving, to: 1).Switch("lights", (0, "redOn"), (0.3, "blueOn"), (0.6, "redOn"), (0.9, "blueOn"), (1.2, "redOn"),
                (1.5, "blueOn"), (1.8, "redOn"), (2.1, "blueOn"), (2.4, "redOn"), (2.7, "blueOn"))
            .Hide("cop", 1.2).Show("cop out", 1.2).Leap("cop out", 1.2, 1.6, height: 50, x: 40).Squash("cop out", at: 1.6)
            .Play("cop out", Moves.Cheer, from: 1.7).Face("cop out", Face.Laughing, 1.7)
            .CueSound(1.7, Sounds.Man.Cheer, 0.8f, channel: 2));

    static Person Granny { get; } = Cast.Grandma with { Accessory = Accessory.Scarf, Accent = Tones.Red };

    /// <summary>The thief has her handbag: she shakes her fist after the car.</summary>
    public static Clip Shouting { get; } = new(() => Group((Granny with { Face = Face.Angry }).Named("granny"),
            Effects.Anger.Named("fume").At(60, 360)),
        Motion.Loop(1.6).Play("granny", Act.Loop(0.4f, Stance.Rest.RightArm(104, 40).LeftArm(10, 30).Lean(-4).Look(10).Wear(Face.Angry),
            Stance.Rest.RightArm(118, 14).LeftArm(10, 30).Lean(-2).Look(10).Lift(4).Wear(Face.Angry))).Effect("fume", Effects.Anger));

    /// <summary>The thief is caught: she claps and laughs.</summary>
    public static Clip Thanking { get; } = new(() => (Granny with { Face = Face.Laughing }).Named("granny"),
        Motion.Lasting(3).Play("", Moves.Startle, 0, 0.6).Play("", Moves.Clap, from: 0.6).Face("", Face.Laughing, 0.6));

    static Node Getaway() => Prop("getaway-car").Named("car").Scaled(CarSize);

    static Node Police() => Prop("police-car").Named("car").Scaled(CarSize);
}
