namespace Quibblix.Levels.L108;

static class BugAndBatClips
{
    public const float GirlSize = 1.15f;

    /// <summary>The states of the bug: buzzing about, and knocked out of the air.</summary>
    public const string Buzz = "buzz", Stunned = "stunned";

    public static readonly Vector2 Girl = new(70, -405);

    static Person Reader { get; } = Cast.Girl with { Hair = Hair.Ponytail, Top = Tones.Yellow, Bottom = Tones.Teal, Outfit = Outfit.Skirt };

    static readonly Stance SwatLeft = Stance.Rest.RightArm(150, 60).LeftArm(40, 80).Lean(3).Head(6).Look(10, 8).Wear(Face.Angry);
    static readonly Stance SwatRight = Stance.Rest.RightArm(60, 90).LeftArm(150, 40).Lean(-3).Head(-4).Look(12, 6).Wear(Face.Angry);

    /// <summary>She flaps her hands about her head at the bug, cross.</summary>
    public static Clip Bothered { get; } = new(() => Group(Reader.Named("girl"), Effects.Anger.Named("fume").At(-60, 380)), Motion.Loop(2.4)
        .Play("girl", Act.Loop(0.6f, SwatLeft, SwatRight)).Effect("fume", Effects.Anger));

    /// <summary>The bug is gone: she blinks, sighs with relief, and laughs.</summary>
    public static Clip Relieved { get; } = new(() => Group(Reader.Named("girl"), Effects.Hearts.Named("hearts").At(40, 420)),
        Motion.Lasting(3)
            .Play("girl", Act.Once((0, SwatLeft.Wear(Face.Surprised)), (0.3f, Stance.Rest.Arms(20, 10).Wear(Face.Surprised)),
                (0.9f, Stance.Rest.Arms(30, 20).Crouch(6).Wear(Face.Happy))), to: 1.1)
            .Play("girl", Moves.Cheer, from: 1.1).Face("girl", Face.Laughing, 1.1)
            .Effect("hearts", Effects.Hearts, 1.2));

    /// <summary>The bug's life: it hums about its spot on whirring wings; a hit stops its wings and drops it, seeing stars.</summary>
    public static StateMachine BugStates() => new StateMachine()
        .State(Buzz, Motion.Loop(1.2)
            .Swing("bug/wingNear", 26, 0.08).Swing("bug/wingFar", 22, 0.08, phase: 0.3)
            .Bob("bug", 14, 1.2).Sway("bug", 10, 0.6).Swing("bug", 8, 1.2))
        .State(Stunned, Stunning);

    static Motion Stunning { get; } = Motion.Lasting(1)
        .Switch("bug/eyes", (0, "eyesDizzy")).Turn("bug", (0, 0), (0.6, 200, Ease.In)).Show("stars", 0.6);

    /// <summary>The bug on its back in the grass, for the success picture.</summary>
    public static Node Knocked() => Stunning.Freeze(Bug(), 1);

    public static Node Bug() => Group(Prop("bug").Named("bug"), Effects.Stars.Playing().Named("stars").At(0, 40).Scaled(0.6f).Hidden());
}
