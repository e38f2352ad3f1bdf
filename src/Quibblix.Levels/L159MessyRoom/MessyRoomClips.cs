namespace Quibblix.Levels.L159;

static class MessyRoomClips
{
    public const float RobotSize = 0.85f;

    /// <summary>Where he stands, and where the robot sleeps behind the couch.</summary>
    public static readonly Vector2 Him = new(196, -430), Robot = new(-30, -256);

    /// <summary>The robot's round of the floor, from where it sleeps: every piece of junk lies on it.</summary>
    public static readonly Vector2[] Route =
        [new(0, 0), new(-60, -90), new(-210, -96), new(-282, -186), new(-150, -196), new(-56, -166), new(44, -206), new(96, -118), new(20, -100)];

    public const double RouteSeconds = 7;

    static Person Tidier => Cast.Man with { Hair = Hair.Curly, HairColor = Tones.BlackHair, Skin = Tones.TanSkin, Top = Tones.Yellow, Bottom = Tones.Navy };

    static readonly Stance Leaning = Stance.Rest.RightArm(28, 60).LeftArm(12, 20).Head(-8, 4).Look(-8, -6).Wear(Face.Sad);

    /// <summary>He leans on his broom and looks at the mess, and shakes his head at it.</summary>
    public static Clip FedUp { get; } = new(() => Group(Man()), Motion.Loop(4.2)
        .Play("man", Act.Loop(4.2f, (0, Leaning), (1.4f, Leaning.Lean(-4)), (2.6f, Leaning.Head(-14, 6).Wear(Face.Crying)), (3.6f, Leaning))));

    /// <summary>A poke: he shrugs.</summary>
    public static Motion Shrugging { get; } = Motion.Lasting(1).Play("", Moves.Shrug);

    /// <summary>The floor is clean: he looks up, throws up his arms with the broom, and dances. It begins in his waiting pose.</summary>
    public static Clip Delighted { get; } = new(() => Group(Man(), Effects.Sparkles.Named("shine").At(-330, 140).Scaled(1.6f)),
        Motion.Lasting(3.4)
            .Play("man", Act.Once((0, Leaning), (0.4f, Leaning.Head(6).Wear(Face.Surprised)), (0.9f, Stance.Rest.Arms(150, 30).Wear(Face.Laughing))), to: 1)
            .Play("man", Moves.Dance, from: 1).Face("man", Face.Laughing, 0.9)
            .Effect("shine", Effects.Sparkles, 0.6));

    /// <summary>It wakes: opens its eyes, lights up, and hops on the spot with a beep.</summary>
    public static Clip WakingUp { get; } = new(() => Group(RobotPicture()), Motion.Lasting(1.6)
        .Show("robot/eyesOpen", 0.3).Hide("robot/eyesShut", 0.3)
        .Pulse("robot/light", 0.4, 0.3, from: 0.3, to: 1.5)
        .Leap("robot", 0.8, 1.2, height: 28).Squash("robot", at: 1.2, share: 0.12)
        .CueSound(0.9, Sounds.Beep, 0.6f, channel: 3));

    /// <summary>It hums along with its brush spinning.</summary>
    public static Clip Driving { get; } = new(() => Group(RobotPicture(awake: true)), Motion.Loop(0.4)
        .Spin("robot/brush", -900).Bob("robot", 3, 0.2));

    public static Node RobotPicture(bool awake = false)
    {
        var robot = Prop("robot").Named("robot").Scaled(RobotSize);
        robot["eyesOpen"].Visible = awake;
        robot["eyesShut"].Visible = !awake;
        return robot;
    }

    static Node Man() => Tidier.Named("man").Scaled(1.08f).Mirrored().HoldingIn("holdRight", Prop("broom").Turned(-92).At(0, -10));
}
