namespace Quibblix.Levels.L163;

static class AlienAmongUsClips
{
    /// <summary>Where the girl and the stranger stand, and where the saucer hovers, on the stage.</summary>
    public static readonly Vector2 Girl = new(-175, -345), Stranger = new(175, -330), Ship = new(-120, 250);

    const float Size = 1.02f;

    static readonly Person Her = Quibblix.Game.Kit.Cast.Girl with { Hair = Hair.Ponytail, Top = Tones.Pink, Outfit = Outfit.Shorts, Hat = Hat.Straw };

    static readonly Person Him = Quibblix.Game.Kit.Cast.Man with
    {
        Eyewear = Eyewear.Sunglasses,
        Hat = Hat.Cap,
        HatColor = Tones.Teal,
        Outfit = Outfit.Shorts,
        Top = Tones.Yellow,
        Bottom = Tones.Teal,
        Skin = Tones.PeachSkin,
    };

    static readonly Stance Pointing = Stance.Rest.Wear(Face.Surprised).RightArm(150, 20).Head(6).Look(8);
    static readonly Stance Peeking = Stance.Rest.Wear(Face.Sly).Head(10).Look(-6);
    static readonly Stance Signalling = Peeking.LeftArm(150, 30);
    static readonly Stance Lifted = Stance.Rest.Wear(Face.Surprised).Arms(60, 20).Legs(10, 20).Fade("shadow", 0.3f);

    /// <summary>By day: she plays in the sunshine and the stranger sunbathes beside her.</summary>
    public static Clip GirlDay { get; } = new(() => Group(Her.Named("girl").At(Girl).Scaled(Size)), Motion.Loop(Moves.Idle.Length).Play("girl", Moves.Idle));

    public static Clip StrangerDay { get; } = new(() => Group(Him.Named("stranger").At(Stranger).Scaled(Size).Mirrored()),
        Motion.Loop(Moves.Idle.Length).Play("stranger", Moves.Idle, from: -0.7));

    /// <summary>By night: she points up at the humming saucer; he glances up and waves to it on the sly.</summary>
    public static Clip GirlNight { get; } = new(() => Group(Her.Named("girl").At(Girl).Scaled(Size)),
        Motion.Loop(2).Play("girl", Act.Loop(2f, Pointing, Pointing.RightArm(160, 30).Lift(6))));

    public static Clip StrangerNight { get; } = new(() => Group(Him.Named("stranger").At(Stranger).Scaled(Size).Mirrored()),
        Motion.Loop(3).Play("stranger", Act.Loop(3f, Peeking, Peeking, Signalling, Signalling.LeftArm(160, 50), Peeking)));

    /// <summary>
    /// The beam comes down on the stranger, lifts him, and with a puff the disguise is gone: a little green visitor waves up at his
    /// ship, and she gapes.
    /// </summary>
    public static Clip Answer { get; } = new(AnswerCast, Motion.Lasting(3.4)
        .Fade("beam", (0, 0), (0.4, 1, Ease.Out)).Scale("beam", (0, 0.2), (0.4, 1, Ease.OutBack))
        .Play("stranger", Act.Once((0, Stance.Rest.Wear(Face.Sly)), (0.5f, Lifted), (1.2f, Lifted.Lift(30))), 0, 1.3)
        .Move("stranger", (0.4, 0.0, 0.0), (1.2, 0.0, 70.0, Ease.Smooth)).Swing("stranger", 4, 0.3, from: 0.6, to: 1.3)
        .Fade("stranger", (1.25, 1), (1.35, 0)).Effect("puff", Effects.Dust, 1.3)
        .PopIn("alien", 1.35).Turn("alien/armLeft", (1.6, 0), (1.9, -120, Ease.OutBack), (2.2, -90), (2.5, -120), (2.8, -90), (3.1, -120))
        .Swing("alien/head", 6, 0.6, from: 1.6, to: 3.4)
        .Play("girl", Act.Once((0, Pointing), (0.3f, Pointing.Wear(Face.Afraid)), (1.4f, Stance.Rest.Wear(Face.Afraid).Arms(110, 60).Lean(-6)),
            (1.6f, Stance.Rest.Wear(Face.Surprised).Arms(120, 70))))
        .Effect("wow", Effects.Exclamation, 1.5)
        .CueSound(0.1, Sounds.Rise, 0.6f, channel: 3).CueSound(1.3, Sounds.Poof, 0.8f, channel: 2).CueSound(1.8, Sounds.Tiny.Giggle, 0.8f, channel: 3));

    static Node AnswerCast() => Group(
        Prop("ship-beam").Named("beam").At(Stranger.X, Stranger.Y - 10),
        Him.Named("stranger").At(Stranger).Scaled(Size).Mirrored(),
        Prop("alien").Named("alien").At(Stranger),
        Effects.Dust.Named("puff").At(Stranger.X, Stranger.Y + 160).Scaled(2.2f),
        Her.Named("girl").At(Girl).Scaled(Size),
        Effects.Exclamation.Named("wow").At(Girl.X + 30, Girl.Y + 470));

    /// <summary>The saucer hovers and its lights run round; when it is tapped twice it rocks, flashes and opens its hatch.</summary>
    public static Motion Hovering { get; } = Motion.Loop(2.4).Bob("", 10, 2.4).Swing("", 3, 2.4).Pulse("lights", 0.06f, 0.6);

    public const double OpeningSeconds = 1.1;

    public static Motion Opening { get; } = Motion.Lasting(OpeningSeconds)
        .Squash("", at: 0, share: 0.1, seconds: 0.3).Swing("", 8, 0.25, from: 0.1, to: 0.7).Show("glow", 0.6, 30)
        .MoveX("", (0.6, 0.0), (1.1, Stranger.X - Ship.X, Ease.Smooth));
}
