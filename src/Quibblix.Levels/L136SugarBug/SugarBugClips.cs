namespace Quibblix.Levels.L136;

static class SugarBugClips
{
    /// <summary>The states of the fly: buzzing about, nibbling at the sugar, and knocked out.</summary>
    public const string Buzz = "buzz", Eat = "eat", Stunned = "stunned";

    public const float FlySize = 1.5f;

    public static readonly Vector2 Him = new(180, -400);

    static Person Cook => Cast.Grandpa with { Hair = Hair.Balding, Whiskers = Whiskers.Moustache, Top = Tones.Blue, Accessory = Accessory.Apron };

    static readonly Stance SwipeLeft = Stance.Rest.RightArm(150, 60).LeftArm(40, 80).Lean(3).Head(8).Look(-8, 10).Wear(Face.Angry);
    static readonly Stance SwipeRight = Stance.Rest.RightArm(60, 90).LeftArm(150, 40).Lean(-3).Head(6).Look(8, 10).Wear(Face.Angry);

    /// <summary>He flaps at the fly round his head, and misses every time.</summary>
    public static Clip Swatting { get; } = new(() => Group(Cook.Named("cook").Mirrored(), Effects.Anger.Named("fume").At(50, 430)),
        Motion.Loop(1.6).Play("cook", Act.Loop(0.8f, SwipeLeft, SwipeRight)).Effect("fume", Effects.Anger));

    /// <summary>A poke: he shakes his head at the fly.</summary>
    public static Motion Fed { get; } = Motion.Lasting(1).Play("", Moves.ShakeHead);

    /// <summary>The fly is done for: he jumps for joy, and laughs.</summary>
    public static Clip Cheering { get; } = new(() => Group(Cook.Named("cook").Mirrored(), Effects.Confetti.Named("joy").At(0, 460)),
        Motion.Lasting(3)
            .Play("cook", Act.Once((0, SwipeLeft.Wear(Face.Surprised)), (0.3f, Stance.Rest.Arms(30, 20).Crouch(20).Wear(Face.Happy))), to: 0.5)
            .Play("cook", Moves.Jump, 0.5, 1.3).Play("cook", Moves.Cheer, from: 1.3).Face("cook", Face.Laughing, 0.6)
            .Effect("joy", Effects.Confetti, 0.9));

    /// <summary>The fly's life: it zips about on whirring wings, settles to nibble, and is knocked onto its back seeing stars.</summary>
    public static StateMachine FlyStates() => new StateMachine()
        .State(Buzz, Whirring(Motion.Loop(1.2)).Bob("fly", 12, 0.6).Sway("fly", 10, 1.2).Swing("fly", 8, 1.2))
        .State(Eat, Motion.Loop(0.8).Turn("fly", (0, -14), (0.4, -8), (0.8, -14)).Swing("fly/wingNear", 4, 0.8).Swing("fly/wingFar", 4, 0.8))
        .State(Stunned, Stunning);

    static Motion Stunning { get; } = Motion.Lasting(0.8)
        .Switch("fly/eyes", (0, "eyesDizzy")).Turn("fly", (0, -14), (0.5, 180, Ease.OutBack)).Show("stars", 0.4);

    /// <summary>The fly on its back on the sugar, for the success picture.</summary>
    public static Node Knocked() => Stunning.Freeze(Fly(), 0.8);

    public static Node Fly() => Group(Prop("housefly").Named("fly").Scaled(FlySize),
        Effects.Stars.Playing().Named("stars").At(0, 30).Scaled(0.5f).Hidden());

    static Motion Whirring(Motion motion) => motion.Swing("fly/wingNear", 26, 0.06).Swing("fly/wingFar", 22, 0.06, phase: 0.3);
}
