namespace Quibblix.Levels.L105;

static class PepperSprayClips
{
    public const float GirlSize = 0.92f, ManSize = 0.97f;

    /// <summary>How fast the street slides by, in units a second: the pace of her walk.</summary>
    public const float StreetSpeed = 100;

    /// <summary>Where the spray stands in her bag while she walks, and where its nozzle is once she aims it at him.</summary>
    public static readonly Vector2 InBag = new(124, 61), Nozzle = new(-172, 290);

    /// <summary>Where the can stands in her hand as she raises it.</summary>
    static readonly Vector2 Caught = new(-144, 226);

    // Moves.Walk covers about 150 units a second at full size, in 0.8 s.
    const float Stride = 0.8f * 150 * GirlSize / StreetSpeed;

    static readonly Person Lady = Cast.Woman with
    {
        Skin = Tones.TanSkin,
        Hair = Hair.Ponytail,
        HairColor = Tones.BlackHair,
        Top = Tones.Yellow,
        Shoes = Tones.Violet,
    };

    static readonly Person Stalker = Cast.Man with
    {
        Outfit = Outfit.Coat,
        Top = "#8C7E9E",
        Bottom = Tones.Charcoal,
        Shoes = Tones.Charcoal,
        Hat = Hat.Beanie,
        HatColor = "#4E4466",
        Eyewear = Eyewear.Sunglasses,
        Whiskers = Whiskers.Stubble,
        Face = Face.Sly,
    };

    // The hand with the bag stays still, so that a finger finds the bag where it was.
    static readonly Stance Carrying = Stance.Rest.RightArm(-4, 18);
    static readonly Stance Aiming = Carrying.LeftArm(84, 6).Lean(-4).Head(4).Look(-12, 2).Wear(Face.Angry);
    // The hand with the spray comes down to her waist; arm and forearm together turn it as far as it was turned to stand upright.
    static readonly Stance Proud = Carrying.LeftArm(24, 60).Lean(-3).Head(-8).Wear(Face.Laughing);
    static readonly Stance Reaching = Stance.Rest.RightArm(76, 12).LeftArm(-10, -30).Lean(8).Wear(Face.Sly);

    /// <summary>She strolls along, her bag on her arm, two steps to a stride.</summary>
    public static Clip Walking { get; } = new(() => Group(Girl(Bag(withSpray: true))), Motion.Loop(2 * Stride).Play("girl", Stepping(Stride, Carrying)));

    /// <summary>He creeps along behind her, on tiptoe.</summary>
    public static Clip Sneaking { get; } = new(() => Group(Man()), Motion.Loop(Moves.Sneak.Length).Play("man", Moves.Sneak));

    /// <summary>The zip gives him a start, and he comes for her with his hand out.</summary>
    public static Clip Chasing { get; } = new(() => Group(Man(), Effects.Exclamation.Named("alarm").At(20, 470)), Motion.Lasting(60)
        .Play("man", Moves.Startle, 0, 0.5).Play("man", Stepping(1.1f, Reaching), 0.5)
        .Effect("alarm", Effects.Exclamation, 0).PopOut("alarm", 1.2));

    /// <summary>
    /// The spray hops out of her bag into her other hand, she turns it on him and lets him have it, and she laughs as he runs off.
    /// </summary>
    public static Clip Spraying { get; } = new(
        () => Group(Girl(Bag(withSpray: false), HeldSpray()), Spray().Named("flying").Scaled(GirlSize)), Motion.Lasting(3.5)
        .Play("girl", Act.Once((0, Carrying), (0.3f, Aiming.Lean(2)), (0.5f, Aiming), (1.4f, Aiming.Lean(-7)),
            (1.8f, Proud)))
        .Move("flying", (0, InBag.X, InBag.Y), (0.3, Caught.X, Caught.Y, Ease.Out)).Leap("flying", 0, 0.3, height: 120)
        .Turn("flying", (0, 0), (0.3, 360, Ease.Linear)).Hide("flying", 0.3).Show("girl/held", 0.3)
        .MoveY("girl/held/top", (0.5, 0), (0.55, -5), (1.3, -5), (1.4, 0))
        .Leap("girl", 2, 2.35, height: 30).Squash("girl", at: 2.35, share: 0.06)
        .CueSound(0, Sounds.Swish, 0.6f, channel: 3));

    /// <summary>Right in the face: he reels, weeps and sneezes, and runs for it.</summary>
    public static Clip Sprayed { get; } = new(() => Group(Man().HoldingIn("head", Effects.Tears.Named("tears").At(7, 56))), Motion.Lasting(3.5)
        .Play("man", Moves.Startle, 0, 0.5)
        .Play("man", Act.Once((0, Stance.Rest.Wear(Face.Straining)), (0.15f, Stance.Rest.Arms(100, 110).Lean(-10).Head(-8)),
            (0.5f, Stance.Rest.Arms(96, 116).Lean(-6).Wear(Face.Crying)), (0.7f, Stance.Rest.Arms(96, 116).Lean(8).Head(10, 6)),
            (0.9f, Stance.Rest.Arms(90, 110).Lean(-4))), 0.5, 1.6)
        .MoveX("man", (0.5, 0), (1.1, -60, Ease.Out))
        .Effect("tears", Effects.Tears, 0.7)
        .ScaleX("man", (1.55, 1), (1.7, -1)).Play("man", Moves.Run, 1.7).MoveX("man", (1.7, -60), (3, -560, Ease.In)).Hide("man", 3)
        .CueSound(0.55, Sounds.Man.Cough, channel: 2).CueSound(1.2, Sounds.Man.Sneeze, channel: 3));

    /// <summary>The puffs of the spray billow out towards him.</summary>
    public static Motion Billowing { get; } = Motion.Loop(0.6)
        .Pulse("puff1", 0.12, 0.3).Pulse("puff2", 0.1, 0.4, phase: 0.2).Pulse("puff3", 0.08, 0.5, phase: 0.4)
        .Sway("puff4", 6, 0.6).Bob("puff5", 5, 0.6, phase: 0.3);

    public static Motion Opening { get; } = Motion.Lasting(0.6).ScaleY("", (0, 1), (0.25, -0.55, Ease.OutBack));

    /// <summary>The spray pops up out of the open bag.</summary>
    public static Motion PoppingUp { get; } = Motion.Lasting(0.7)
        .MoveY("", (0, -70), (0.3, 14, Ease.Out), (0.5, 0, Ease.Smooth)).Turn("", (0, -20), (0.3, 8), (0.55, 0, Ease.OutBack));

    /// <summary>She glances back over her shoulder, uneasy.</summary>
    public static Motion Glancing { get; } = Act.Once((0, Stance.Rest), (0.2f, Stance.Rest.Look(-16, 2).Head(6).Wear(Face.Afraid)),
        (0.9f, Stance.Rest.Look(-16, 2).Head(6)), (1.2f, Stance.Rest));

    /// <summary>He looks away and whistles, as if he were just out for a walk.</summary>
    public static Motion Innocent { get; } = Act.Once((0, Stance.Rest), (0.25f, Stance.Rest.Look(14, 8).Head(-10).Wear(Face.Happy)),
        (1.1f, Stance.Rest.Look(14, 8).Head(-10)), (1.4f, Stance.Rest.Wear(Face.Sly)));

    /// <summary>Caught: he grabs her shoulder and grins.</summary>
    public static Motion Grabbing { get; } = Act.Once((0, Stance.Rest), (0.2f, Stance.Rest.RightArm(20, 10).Wear(Face.Laughing)));

    public static Motion Frightened { get; } = Act.Once((0, Stance.Rest), (0.15f, Stance.Rest.Lean(-6).Head(-6).Look(-10).Wear(Face.Afraid)));

    public static Node Girl(params Node[] holding) => Lady.Named("girl").Scaled(GirlSize).HoldingIn("holdRight", holding[0])
        .HoldingIn("holdLeft", holding[1..]);

    public static Node Man() => Stalker.Named("man").Scaled(ManSize);

    /// <summary>Her bag, opened or not, with the spray between its back and its front.</summary>
    public static Node Bag(bool withSpray) => Group("bag", Prop("handbag-back"),
        withSpray ? Spray().Named("spray").At(36, -74).Invisible() : Group(), Prop("handbag"));

    static Node Spray() => Prop("pepper-spray");

    // Upright in the hand of the raised arm, gripped about its middle.
    static Node HeldSpray() => Spray().Named("held").At(45, -5).Turned(84).Invisible();

    /// <summary>
    /// The legs of a walk under a stance of the arms, one stride in so many seconds: the far arm swings, the near one holds what it
    /// carries.
    /// </summary>
    static Motion Stepping(float seconds, Stance arms)
    {
        static Stance SideOn(Stance stance) => stance.Move("thighLeft", 9, 0).Move("thighRight", -9, 0);
        var (leftAhead, rightAhead) = (SideOn(arms.LeftArm(14, -14)), SideOn(arms.LeftArm(-22, -26)));
        var between = leftAhead.Towards(rightAhead, 0.5f).Lean(2).Look(3);
        return Act.Loop(seconds,
            leftAhead.Lean(3).Look(3).LeftLeg(28, 4, -6).RightLeg(-20, 12, 12).Sink(7).Head(1, 2),
            between.LeftLeg(2, 2).RightLeg(18, 58, 14).Head(-1),
            rightAhead.Lean(3).Look(3).RightLeg(26, 4, -6).LeftLeg(-18, 12, 12).Sink(7).Head(1, 2),
            between.RightLeg(2, 2).LeftLeg(18, 58, 14).Head(-1));
    }
}
