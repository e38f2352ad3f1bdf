namespace Quibblix.Levels.L117;

static class MissingCarClips
{
    public const float Size = 1.05f;

    static readonly Stance Peering = Stance.Rest.Wear(Face.Thinking).RightArm(150, 120).LeftArm(20, -70).Head(-4, 6);
    static readonly Stance Scratching = Stance.Rest.Wear(Face.Sad).RightArm(160, 140).LeftArm(10, -30).Head(8, -4);
    static readonly Stance Aiming = Stance.Rest.Wear(Face.Surprised).RightArm(96, 10).LeftArm(20, -60).Lean(-3);
    static readonly Stance Clicking = Aiming.Wear(Face.Happy).RightArm(104, 16);

    /// <summary>He shades his eyes and looks up and down the street, then scratches his head.</summary>
    public static Clip Searching { get; } = new(() => Owner(withRemote: false), Motion.Loop(4.8)
        .Play("", Act.Loop(4.8f, Peering.Look(-10), Peering.Look(10), Scratching, Scratching.Lift(4))));

    /// <summary>He points the remote down the road, and his car comes to him by itself.</summary>
    public static Clip Found { get; } = new(() => Group(Owner(withRemote: true),
            Effects.Sparkles.Named("beep").At(180, 330), Effects.Hearts.Named("love").At(60, 470)),
        Motion.Lasting(4.6)
            .Play("man", Act.Once((0, Aiming), (0.35f, Clicking), (0.5f, Aiming), (0.7f, Clicking), (0.9f, Aiming)), 0, 1.1)
            .Effect("beep", Effects.Sparkles, 0.4, 1.4)
            .Play("man", Moves.Cheer, 3.1).Effect("love", Effects.Hearts, 3.2)
            .CueSound(0.35, Sounds.Beep, 0.7f).CueSound(0.7, Sounds.Beep, 0.7f));

    /// <summary>The car answers the remote: it blinks, rolls in from down the road and pulls up beside him.</summary>
    public static Motion DriveIn { get; } = Motion.Lasting(3)
        .Show("glow", 0, 0.25).Show("glow", 0.45, 0.7)
        .MoveX("", (0.6, 0), (2.5, CarStop - CarOffstage, Ease.OutBack))
        .Spin("wheelBack", -900, 0.6, 2.5).Spin("wheelFront", -900, 0.6, 2.5)
        .Squash("", at: 2.5, share: 0.05).Show("glow", 2.6, 3);

    /// <summary>Where the car waits out of sight, and where it pulls up beside him, from his feet.</summary>
    public const float CarOffstage = 720, CarStop = 330, CarRoad = -150;

    static Node Owner(bool withRemote) => (Cast.Man with { Top = Tones.Orange, Hat = Hat.Cap, HatColor = Tones.Blue }).Named("man").Scaled(Size)
        .HoldingIn("holdRight", withRemote ? [Prop("car-remote").Scaled(0.6f / Size).Turned(-90)] : []);

    public static Node Car() => Prop("his-car").Named("car");
}
