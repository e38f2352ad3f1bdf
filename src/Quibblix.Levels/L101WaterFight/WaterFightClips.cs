namespace Quibblix.Levels.L101;

static class WaterFightClips
{
    /// <summary>Where the boy and the girl stand on the sand.</summary>
    public static readonly Vector2 Boy = new(-222, -418), Girl = new(214, -424);

    /// <summary>How far the boy may turn his gun, from a little below aiming at her to a little past straight up.</summary>
    public const float Lowest = -100, Highest = 15;

    /// <summary>The name of the grip on the boy's gun.</summary>
    public const string GripName = "gun";

    const float KidSize = 1.15f;

    /// <summary>From the grip of a water gun to its nozzle, in the gun's picture.</summary>
    const float PistolLength = 70, BlasterLength = 90;

    static readonly Person Kid = Cast.Boy with { Hat = Hat.Cap, HatColor = Tones.Blue, Top = Tones.Yellow, Outfit = Outfit.Shorts };

    static readonly Person Her = Cast.Schoolgirl with { Top = Tones.Pink, Outfit = Outfit.Shorts, Bottom = Tones.Teal };

    // His gun arm straight out at her, the other hand on his hip.
    static readonly Stance Squirting = Stance.Rest.RightArm(90, 0).LeftArm(30, -100).Wear(Face.Laughing);

    // Both of her arms up in front of her face.
    static readonly Stance Shielding = Stance.Rest.Arms(78, 120).Crouch(12).Lean(6).Head(8, 4).Wear(Face.Straining);

    // Her blaster held out at him in both hands.
    static readonly Stance Aiming = Stance.Rest.RightArm(84, 4).LeftArm(-50, -40).Lean(-4).Wear(Face.Laughing);

    /// <summary>He laughs and squirts her, his gun in his hand; its arm is what a drag turns.</summary>
    public static Motion Laughing { get; } = Act.Loop(0.5f, Squirting, Squirting.Lean(-3).Head(-4, 2));

    /// <summary>Someone has hold of his gun: he strains to keep it on her.</summary>
    public static Motion Straining { get; } = Act.Loop(0.3f, Squirting.Wear(Face.Straining).Lean(4), Squirting.Wear(Face.Straining));

    /// <summary>His moods: laughing as he squirts her, or straining while a finger has hold of his gun.</summary>
    public static StateMachine Moods() => new StateMachine()
        .State("laughing", Laughing).State("straining", Straining)
        .Link("laughing", "straining", boy => boy.Number("Held") == 1).Link("straining", "laughing", boy => boy.Number("Held") == 0);

    /// <summary>The water runs along a jet and sprays at its end.</summary>
    public static Motion Streaming { get; } = Motion.Loop(0.3).MoveY("flow", (0, 0), (0.3, 80, Ease.Linear)).Pulse("spray", 0.12, 0.3);

    /// <summary>Soaked, she cowers behind her hands and shivers.</summary>
    public static Clip Cowering { get; } = new(() => GirlFigure(armed: false), Act.Loop(1.2f,
        Shielding, Shielding.Move("figure", 3, 0), Shielding, Shielding.Move("figure", -3, 0),
        Shielding.Head(10, 5), Shielding.Move("figure", 3, 0), Shielding, Shielding.Move("figure", -3, 0)));

    /// <summary>Out of the line of his water she stands up, whips out her blaster and soaks him back, laughing.</summary>
    public static Clip Soaking { get; } = new(() => GirlFigure(armed: true), Motion.Loop(0.6)
        .Play("", Moves.Breathing(Aiming)).Bob("", 3, 0.3));

    /// <summary>
    /// His water goes up instead and comes down on his own head; then hers hits him, and he sits down in the sand, dripping and
    /// sulking, still spraying the sky.
    /// </summary>
    public static Clip Drenched { get; } = new(
        () => Group(Armed(Kid.Named("boy"), Jet(330), "boyMuzzle", out _).Scaled(KidSize),
            Effects.Splash.Named("onHead").At(0, 400).Scaled(1.4f), Effects.Splash.Named("onChest").At(40, 250).Scaled(1.3f),
            Effects.Splash.Named("again").At(-10, 330).Scaled(1.4f)),
        Motion.Lasting(5)
            .Play("boy", Moves.Breathing(Stance.Rest.RightArm(160, 0).LeftArm(30, -100).Head(-12).Wear(Face.Surprised)), to: 0.9)
            .Effect("onHead", Effects.Splash, 0.7).Face("boy", Face.Afraid, 0.75)
            .Play("boy", Act.Once((0, Stance.Rest.RightArm(160, 0).Wear(Face.Afraid)), (0.3f, Stance.Rest.RightArm(150, 0).Arms(60, 30)
                .Lean(-14).Wear(Face.Crying)), (1, Stance.Rest.RightArm(150, 0).LeftArm(60, 30).Lean(-8).Wear(Face.Crying))), 0.9, 2.2)
            .Effect("onChest", Effects.Splash, 1.1).Effect("again", Effects.Splash, 2.4)
            .Play("boy", Moves.Breathing(Stance.Rest.Sink(100).Lift(22).LeftLeg(84, 4).RightLeg(98, 16).RightArm(150, 0).LeftArm(14)
                .Head(6).Wear(Face.Sad)), 2.2)
            .Squash("boy", at: 2.3, share: 0.1)
            .CueSound(0.7, Sounds.Splash, 0.7f, channel: 3).CueSound(2.3, Sounds.Child.Sigh, 0.8f, channel: 3));

    /// <summary>The jet out of the boy's gun.</summary>
    public static Node Jet(float length) => Prop("water-jet").Named("jet").Scaled(length / 200).Looping(Streaming).Untouchable();

    /// <summary>The boy with his water gun, squirting; the arm that holds it and its nozzle are named.</summary>
    public static Node ArmedBoy(out Node arm, out Node muzzle)
    {
        var boy = Armed(Kid.Named("boy"), Jet(210), "muzzle", out muzzle).Scaled(KidSize);
        arm = boy["armRight"];
        return boy;
    }

    /// <summary>
    /// Gives the boy's gun a grip that takes presses on his hand and his gun alike, over the hand's own picture, which lies over
    /// the gun it holds.
    /// </summary>
    public static Node Grip(Node boy, Component grip)
    {
        var zone = Zone(GripName, 170, 170).At(Hanging(boy) * PistolLength / 2).With(grip);
        boy["handRight"].Add(zone);
        return zone;
    }

    /// <summary>Where the nozzle of her blaster is, from her feet, as she soaks him.</summary>
    public static Vector2 BlasterNozzle => Soaking.Still(0)["nozzle"].StagePosition;

    static Node GirlFigure(bool armed) =>
        (armed ? Holding(Her.Named("girl"), "water-blaster", BlasterLength, Spot("nozzle", 0, 0)) : Her.Named("girl"))
        .Scaled(KidSize).Mirrored();

    static Node Armed(Node boy, Node jet, string muzzle, out Node nozzle) =>
        Holding(boy, "water-pistol", PistolLength, Spot(muzzle, 0, 0).Holding(jet).As(out nozzle));

    // The way the right arm hangs at rest, from the shoulder to the hand.
    static Vector2 Hanging(Node figure) => Vector2.Normalize(figure["armRight"].ToLocal(figure["handRight"].StagePosition));

    // A water gun held along the arm that hangs on the right, its nozzle pointing the way the arm does, and a point at the nozzle
    // whose up is the way the water goes.
    static Node Holding(Node figure, string gun, float length, Node atNozzle)
    {
        var hanging = Hanging(figure);
        return figure.HoldingIn("holdRight", Prop(gun).Named(gun).Turned(AimingLine.TurnFromUp(-hanging))
            .Holding(atNozzle.At(0, -length).Turned(180)));
    }
}
