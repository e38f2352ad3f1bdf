namespace Quibblix.Levels.L114;

static class MonkeyRingClips
{
    const float MonkeySize = 1.25f, GirlSize = 1.12f;

    /// <summary>How long the monkey takes to toss the ring onto its tail and catch the banana.</summary>
    public const double Catch = 0.5;

    static readonly Person Owner = Cast.Girl with { Hair = Hair.Ponytail, HairColor = Tones.BrownHair, Top = Tones.Violet };

    // The monkey's poses, in the joints of its own picture: its near arm holds the ring up under its chin.
    static readonly Stance Admiring = Stance.Rest.Turn("armNear", 22).Turn("armFar", 10).Head(10).Move("eyes", 6, -4);
    static readonly Stance Teasing =
        Stance.Rest.Turn("armNear", 44).Turn("armFar", -20).Head(-6).Show("mouth").Choose("eyes", "eyesSmiling");
    static readonly Stance Munching = Stance.Rest.Turn("armNear", 30).Turn("armFar", 28).Head(6).Choose("eyes", "eyesSmiling");

    static readonly Motion Chewing = Motion.Loop(1.2)
        .Play("", Act.Loop(1.2f, Munching, Munching.Show("mouth").Head(6), Munching, Munching.Show("mouth").Head(6).Lift(3)))
        .Swing("tail", 2, 1.2);

    // The girl's: she points at the thief, holds her breath at the banana, and holds out her hand for the ring.
    static readonly Stance Accusing =
        Stance.Rest.RightArm(112, -10).Show("fingerRight").LeftArm(28, -100).Head(-8).Look(4, 4).Wear(Face.Sad);
    static readonly Stance Hoping = Stance.Rest.Arms(26, -150).Head(-6).Look(4, 2).Wear(Face.Surprised);
    static readonly Stance Asking =
        Stance.Rest.RightArm(62, -8).Turn("handRight", 30).LeftArm(-8).Lean(6).Head(-4).Look(4).Wear(Face.Happy);
    static readonly Stance Kissing = Stance.Rest.RightArm(150, 10).LeftArm(40, -60).Wear(Face.Laughing);

    /// <summary>The monkey holds up her ring to the light and grins at her.</summary>
    public static Clip Showing { get; } = new(
        () => Monkey(ringInHand: true).HoldingIn("holdNear", Effects.Sparkles.Named("sparkle").At(-2, 58).Scaled(0.5f)),
        Motion.Loop(2.4)
        .Play("", Act.Loop(2.4f, (0, Admiring), (0.55f, Admiring.Head(-14)), (0.9f, Teasing), (1.55f, Teasing.Lift(8)),
            (1.75f, Teasing), (2.05f, Admiring)))
        .Swing("tail", 7, 2.4).Effect("sparkle", Effects.Sparkles, 0));

    /// <summary>It munches away, the ring forgotten on its tail.</summary>
    public static Clip Feasting { get; } = new(() => Monkey(ringInHand: false, ringOnTail: true), Chewing);

    /// <summary>The same, without the ring: it has not noticed a thing.</summary>
    public static Clip Unaware { get; } = new(() => Monkey(ringInHand: false), Chewing);

    // Measured from the clips above, before the toss below is made from them.

    /// <summary>Where the ring hangs on the monkey's tail while it eats, from the place where it sits.</summary>
    public static Vector2 RingOnTail { get; } = Feasting.Still(0)["tailHold/ring"].StagePosition;

    /// <summary>Where the monkey holds the ring before it sees the banana.</summary>
    static Vector2 RingInHand { get; } = Showing.Still(0)["holdNear/ring"].StagePosition;

    /// <summary>A banana! It tosses the ring onto its tail, catches the banana, peels it and bites.</summary>
    public static Clip Grabbing { get; } = new(
        () => Group(Monkey(ringInHand: true), Prop("ring").Named("tossed").Invisible()),
        Motion.Lasting(2.4)
            .Play("monkey", Act.Once(
                (0, Admiring.Choose("eyes", "eyesWide")), (0.18f, Admiring.Turn("armNear", 130).Choose("eyes", "eyesWide").Lift(10)),
                (0.32f, Stance.Rest.Turn("armNear", 104).Turn("armFar", 100).Head(-8).Choose("eyes", "eyesWide")),
                ((float)Catch, Stance.Rest.Turn("armNear", 88).Turn("armFar", 84).Head(-4).Show("mouth")),
                (0.9f, Munching.Head(10).Show("mouth")), (1.2f, Munching), (1.45f, Munching.Show("mouth")), (1.7f, Munching),
                (1.95f, Munching.Show("mouth")), (2.2f, Munching)))
            .Hide("monkey/holdNear/ring", 0.18).Show("tossed", 0.18, Catch).Show("monkey/tailHold/ring", Catch)
            .Move("tossed", (0.18, RingInHand.X, RingInHand.Y), (Catch, RingOnTail.X, RingOnTail.Y))
            .MoveY("tossed", (0.18, 0), (0.34, 90, Ease.Out), (Catch, 0, Ease.In)).Spin("tossed", 720, 0.18, Catch)
            .Show("monkey/holdNear/banana", Catch, 0.9).Show("monkey/holdNear/peeled", 0.9)
            .Swing("monkey/tail", 9, 0.7, from: Catch)
            .CueSound(0.18, Sounds.Swish, 0.5f, channel: 3).CueSound(1.2, Sounds.Chomp, 0.6f, channel: 3));

    public static Clip Upset { get; } = new(Girl, Alive(Accusing));

    public static Clip Hopeful { get; } = new(Girl, Alive(Hoping));

    public static Clip Waiting { get; } = new(Girl, Alive(Asking));

    /// <summary>The ring is back in her hand: she kisses it and jumps for joy.</summary>
    public static Clip Delighted { get; } = new(
        () => Group(Girl().HoldingIn("holdRight", Prop("ring").Named("hers").At(0, 30).Scaled(0.8f)),
            Effects.Hearts.Named("love").At(0, 420).Scaled(1.4f), Effects.Sparkles.Named("shine").At(40, 380).Scaled(1.3f)),
        Motion.Lasting(3)
            .Play("girl", Act.Once((0, Asking), (0.25f, Asking.RightArm(70, -20).Wear(Face.Surprised)), (0.6f, Kissing)), to: 0.9)
            .Play("girl", Moves.Cheer, 0.9, 2.3).Play("girl", Moves.Breathing(Kissing), 2.3)
            .Effect("shine", Effects.Sparkles, 0.6).Effect("love", Effects.Hearts, 1.2)
            .CueSound(0.6, Sounds.Sparkle, 0.6f, channel: 3));

    /// <summary>Where the girl holds out her hand for the ring, from her feet.</summary>
    public static Vector2 HandHeldOut { get; } = Waiting.Still(0)["handRight"].StagePosition;

    /// <summary>Where the monkey catches the banana, from the place where it sits.</summary>
    public static Vector2 Catching { get; } = Grabbing.Still(Catch)["monkey/holdNear"].StagePosition;

    /// <summary>It waves and grins as it hops out of reach: over its idling, so only what changes is moved.</summary>
    public static Motion Jeering { get; } = Motion.Lasting(0.6).Show("mouth", 0, 0.6)
        .Turn("armFar", (0, 0), (0.2, 70, Ease.Out), (0.6, 0)).Turn("head", (0, 0), (0.15, 8), (0.4, -6), (0.6, 0));

    static Node Monkey(bool ringInHand, bool ringOnTail = false)
    {
        var monkey = Prop("monkey").Named("monkey").Scaled(MonkeySize).Mirrored();
        monkey["holdNear"].Holding(
            Prop("ring").Named("ring").At(-4, 34).Turned(-32).Also(ring => ring.Visible = ringInHand),
            Prop("banana").Named("banana").At(-6, 20).Turned(-30).Scaled(0.8f).Invisible(),
            Prop("peeled-banana").Named("peeled").At(0, 30).Turned(-30).Scaled(0.7f).Also(banana => banana.Visible = !ringInHand));
        monkey["tailHold"].Holding(Prop("ring").Named("ring").At(0, -4).Also(ring => ring.Visible = ringOnTail));
        return monkey;
    }

    static Motion Alive(Stance stance) => Motion.Loop(Moves.Idle.Length).Play("", Moves.Breathing(stance));

    static Node Girl() => Owner.Named("girl").Scaled(GirlSize);
}
