namespace Quibblix.Levels.L161;

static class CrossingBalloonsClips
{
    /// <summary>The foot of the crossing post, the hub its barrier turns on, and how long the barrier is.</summary>
    public static readonly Vector2 PostFoot = new(-262, -300), Hub = new(22, 160);

    public const float BoomLength = 320, Raised = 75, BalloonsSize = 0.9f;

    /// <summary>Where the lamp's foot sits on the post's arm, from the post's foot.</summary>
    public static readonly Vector2 LampMount = new(-34, 220);

    /// <summary>The tip of the barrier once it is down, where the balloons hang low.</summary>
    public static Vector2 LoweredTip => PostFoot + Hub + new Vector2(BoomLength, 0);

    /// <summary>Where the girl stands, and where her train runs along the rails.</summary>
    public static readonly Vector2 Girl = new(182, -420), Rails = new(0, -192);

    const float GirlSize = 1.12f;

    static readonly Stance Reaching = Stance.Rest.RightArm(118, -12).LeftArm(6, 24).Lean(-5).Head(-14).Look(6, 6).Wear(Face.Sad);

    static readonly Stance Holding = Stance.Rest.RightArm(132, 8).LeftArm(70, 60).Head(-8).Look(4, 4).Wear(Face.Laughing);

    static readonly Motion Hop = Act.Once(
        (0, Reaching), (0.18f, Reaching.Crouch(24)), (0.4f, Reaching.RightArm(140, 10).Legs(18, 40).Lift(46).Wear(Face.Straining)),
        (0.62f, Reaching.Crouch(16)), (0.85f, Reaching));

    /// <summary>She stares up at her balloons, out of reach on the barrier, and hops for them now and then.</summary>
    public static Clip Waiting { get; } = new(() => Group(GirlFigure(withBalloons: false)), Motion.Loop(3.2)
        .Play("girl", Moves.Breathing(Reaching), 0, 2.2).Play("girl", Hop, 2.2));

    /// <summary>A tap on her: one more hop for the balloons, in vain.</summary>
    public static Motion Reach => Hop;

    /// <summary>The balloons are hers again: she grabs the strings, jumps for joy and hugs the air.</summary>
    public static Clip Glad { get; } = new(
        () => Group(GirlFigure(withBalloons: true), Effects.Hearts.Named("love").At(-20, 400).Scaled(1.3f),
            Effects.Sparkles.Named("shine").At(-60, 470).Scaled(1.6f)),
        Motion.Lasting(3.8)
            .Play("girl", Act.Once((0, Reaching), (0.3f, Reaching.Wear(Face.Surprised)), (0.6f, Holding)), 0, 0.7)
            .Play("girl", Moves.Breathing(Holding), 0.7)
            .Leap("girl", 0.7, 1.3, height: 70).Squash("girl", at: 1.3, share: 0.08)
            .Leap("girl", 1.5, 2.0, height: 40).Squash("girl", at: 2.0, share: 0.06)
            .Swing(BalloonsInHand, 6, 1.2, from: 0.6)
            .Effect("love", Effects.Hearts, 1.0).Effect("shine", Effects.Sparkles, 0.6, 2.4)
            .CueSound(0.7, Sounds.Jump, 0.5f, channel: 2));

    const string BalloonsInHand = "girl/figure/hips/body/armRight/forearmRight/handRight/holdRight/balloons in hand";

    static Motion Puffing { get; } = Motion.Loop(0.7)
        .Show("", 0).MoveY("", (0, 0), (0.7, 70)).MoveX("", (0, 0), (0.7, 60)).Scale("", (0, 0.5), (0.7, 1.5)).Fade("", (0, 1), (0.7, 0));

    /// <summary>The train steams past from right to left, its wheels turning and its chimney puffing.</summary>
    public static Clip Passing { get; } = new(() => Group(Train()), Motion.Lasting(3.6)
        .MoveX("train", (0, 420), (3.6, -1460, Ease.Linear))
        .Spins(3.6)
        .Play("train/puff1", Puffing).Play("train/puff2", Puffing, from: 0.23).Play("train/puff3", Puffing, from: 0.46)
        .Bob("train", 2, 0.18)
        .CueSound(0.1, Sounds.TrainWhistle, 0.5f, channel: 3));

    /// <summary>The train as it will look when it comes, for the success picture.</summary>
    public static Node TrainAt(double time) => Passing.Still(time);

    static Motion Spins(this Motion motion, double seconds)
    {
        for (var wheel = 1; wheel <= 11; wheel++)
            motion = motion.Spin($"train/wheel{wheel}", (wheel <= 2 ? 1.2 : 1.8) * 360 * seconds, 0, seconds);
        return motion;
    }

    static Node Train() => Prop("train").Named("train").Holding(
        Prop("steam-puff").Named("puff1").At(85, 215).Invisible(),
        Prop("steam-puff").Named("puff2").At(85, 215).Invisible(),
        Prop("steam-puff").Named("puff3").At(85, 215).Invisible());

    static Node GirlFigure(bool withBalloons)
    {
        var girl = (Cast.Girl with { Hair = Hair.Ponytail, Top = Tones.Teal, HairColor = Tones.BrownHair }).Named("girl").Scaled(GirlSize).Mirrored();
        return withBalloons
            ? girl.HoldingIn("holdRight", Prop("balloons").Named("balloons in hand").Turned(-140).Scaled(BalloonsSize / GirlSize))
            : girl;
    }
}
