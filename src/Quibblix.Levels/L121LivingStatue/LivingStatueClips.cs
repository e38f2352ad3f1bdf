namespace Quibblix.Levels.L121;

static class LivingStatueClips
{
    public const float StatueScale = 0.8f;

    /// <summary>Where the figures stand on their plinths, left to right; the real person is the one on the right.</summary>
    public static readonly Vector2 LadyFeet = new(-232, -291), ThinkerFeet = new(0, -291), PerformerFeet = new(232, -291);

    /// <summary>Where a plinth's foot is, below a figure.</summary>
    public static readonly Vector2 PlinthDrop = new(0, -134);

    const string Stone = "#CBC6BE", StoneDark = "#B8B2A9", StoneLight = "#D6D2CB";

    static readonly Stance RaisedHand = Stance.Rest.RightArm(96, 80).LeftArm(18, -72).Head(-7).Look(3, 4);
    static readonly Stance Pondering = Stance.Rest.Wear(Face.Thinking).RightArm(-50, -138).LeftArm(28, -88).Head(-7).Look(2, 2);
    static readonly Stance Pointing = Stance.Rest.Show("fingerRight").RightArm(122, 8).LeftArm(28, -88).Lean(-3).Head(-8).Look(5, 4);
    static readonly Stance Jolted = Pointing.Wear(Face.Surprised).Arms(40, 30).Stretch(1.06f).Head(4);
    static readonly Stance Hugging = Stance.Rest.Wear(Face.Afraid).Crouch(14).Arms(-12, -150);

    /// <summary>Painted stone all over, so that none of the three gives itself away by its colours.</summary>
    static Person Carved(Person person) => person with
    {
        Skin = Stone,
        HairColor = StoneDark,
        Top = StoneLight,
        Bottom = Stone,
        Shoes = StoneDark,
        Accent = StoneDark,
        HatColor = StoneDark,
    };

    public static Node LadyStatue() => Moves.Breathing(RaisedHand).Freeze(
        Carved(Cast.Woman with { Hair = Hair.Bun, Outfit = Outfit.Dress }).Named("lady").Scaled(StatueScale)
            .HoldingIn("holdRight", Prop("stone-torch").Turned(180).At(0, -6)), 0);

    public static Node ThinkerStatue() => Moves.Breathing(Pondering).Freeze(
        Carved(Cast.Man with { Hair = Hair.Curly, Whiskers = Whiskers.Beard, Physique = Physique.Strong }).Named("thinker")
            .Scaled(StatueScale), 0);

    static Node PerformerFigure() =>
        Carved(Cast.Man with { Hat = Hat.TopHat, Outfit = Outfit.Suit, Whiskers = Whiskers.Moustache }).Named("performer")
            .Scaled(StatueScale).Mirrored()
            .HoldingIn("head",
                Prop("snow-cap").Named("snow").At(0, 168).Scaled(0.9f),
                Prop("icicle").Named("icicle").At(30, 36).Scaled(1.1f));

    /// <summary>
    /// He holds his pose as well as stone does; only his breath, a blink and, now and then, a sniff give him away.
    /// </summary>
    public static Clip HoldingStill(Action sniff) => new(() => Group(PerformerFigure()), Motion.Loop(10.8)
        .Play("performer", Moves.Breathing(Pointing))
        .Hide("snow").Hide("icicle")
        .Turn("performer/head", (7.3, 0), (7.4, 3), (7.5, -2), (7.62, 2), (7.8, 0))
        .Cue(7.4, sniff));

    static readonly Motion Breath = Motion.Loop(1.4)
        .Move("", (0, 0, 0), (1.4, 40, 50, Ease.Out)).Scale("", (0, 0.4), (0.5, 1), (1.4, 1.4))
        .Fade("", (0, 0), (0.2, 0.9), (1.4, 0));

    /// <summary>The cold wind reaches him: he jumps, hugs himself and shakes, with snow on his hat and an icicle on his nose.</summary>
    public static Clip Shivering { get; } = new(
        () => Group(PerformerFigure(), Puff("puff1"), Puff("puff2")),
        Motion.Lasting(3.4)
            .Play("performer", Act.Once((0, Pointing), (0.14f, Jolted), (0.42f, Hugging)), to: 0.45)
            .Play("performer", Moves.Tremble, from: 0.45)
            .Show("snow", 0.7).Scale("snow", (0.7, 0.2), (0.95, 1, Ease.OutBack))
            .Show("icicle", 1.2).Scale("icicle", (1.2, 0.1), (1.45, 1, Ease.OutBack))
            .Play("puff1", Breath, from: 0.6).Play("puff2", Breath, from: 1.3));

    static Node Puff(string name) => Props.Cloud().Named(name).At(42, 250).Scaled(0.16f);

    /// <summary>Cold air pours out of the unit, the hall turns frosty and snow settles on the statues, who do not mind at all.</summary>
    public static Clip Wind(Vector2 outlet) => new(
        () => Group(
            Slab(Screen.Width, Screen.Height, new SKColor(0xC8, 0xEC, 0xFF)).Named("frost").At(-outlet),
            Group("gusts", Gusts.Select(gust => Gust(gust.Name, gust.X))),
            Group("flakes", Flakes()),
            Prop("snow-cap").Named("capLady").At(LadyFeet - outlet + new Vector2(-6, 356)).Scaled(0.8f),
            Prop("snow-cap").Named("capThinker").At(ThinkerFeet - outlet + new Vector2(4, 352)).Scaled(0.85f)),
        Flowing(Motion.Lasting(9))
            .Fade("frost", (0, 0), (1.5, 0.28, Ease.Out))
            .Show("capLady", 1.1).Scale("capLady", (1.1, 0.2), (1.4, 1, Ease.OutBack))
            .Show("capThinker", 1.5).Scale("capThinker", (1.5, 0.2), (1.8, 1, Ease.OutBack)));

    // Streaks fanning out below the unit, each at its own moment of the flow.
    static readonly (string Name, float X, float Phase)[] Gusts =
        [("gust1", -150, 0.2f), ("gust2", -90, 0.7f), ("gust3", -30, 0.45f), ("gust4", 30, 0.05f), ("gust5", 90, 0.6f), ("gust6", 150, 0.3f)];

    // Each streak runs down from the unit again and again, fading in and out; the first ones take a moment to reach the floor.
    static Motion Flowing(Motion motion)
    {
        const float Period = 1.3f;
        foreach (var (name, x, phase) in Gusts)
        {
            float Share(float time) => (time / Period + phase) % 1;
            motion = motion
                .Curve(name, Trait.Y, time => -170 * Share(time))
                .Curve(name, Trait.X, time => x * 0.5f * Share(time))
                .Curve(name, Trait.Alpha, time => MathF.Sin(MathF.PI * Share(time)) * Math.Clamp(time * 3, 0, 1));
        }
        for (var i = 0; i < FlakeCount; i++)
        {
            var (speed, start) = (90 + 23 * (i % 4), i * 0.37f % 1);
            const float Fall = 440;
            float Drop(float time) => (time * speed / Fall + start) % 1;
            motion = motion
                .Curve($"flake{i}", Trait.Y, time => -Fall * Drop(time))
                .Sway($"flake{i}", 14, 1.8 + 0.3 * (i % 3))
                .Curve($"flake{i}", Trait.Alpha, time => MathF.Min(1, MathF.Sin(MathF.PI * Drop(time)) * 2.5f) * Math.Clamp(time * 2 - 0.4f, 0, 1));
        }
        return motion;
    }

    const int FlakeCount = 16;

    static IEnumerable<Node> Flakes() => Enumerable.Range(0, FlakeCount)
        .Select(i => Prop("snowflake").Named($"flake{i}").At(-320 + 640 * (i * 0.618f % 1), -10 - 20 * (i % 3)).Scaled(1 + 0.2f * (i % 3)));

    static Node Gust(string name, float x) => Prop("cold-wind").Named(name).At(x * 0.8f, -4).Turned(x * 0.12f).Scaled(1.25f);

    /// <summary>A little unit shivers on its bracket at a touch.</summary>
    public static Motion Rattling { get; } = Motion.Lasting(0.35).Sway("", 2.5, 0.09, to: 0.35);

    /// <summary>The unit's flaps, which can only just stir.</summary>
    public static Motion Stirring { get; } = Motion.Loop(2.4).Swing("flapLeft", 4, 2.4).Swing("flapRight", 4, 2.4, phase: 0.5);

    /// <summary>The button, alive, asks to be pressed.</summary>
    public static Motion Inviting { get; } = Motion.Loop(0.9).Pulse("", 0.12, 0.9);

    public static Motion Pressed { get; } = Motion.Lasting(0.3).Squash("", at: 0, share: 0.2, seconds: 0.3);

    /// <summary>Stone, knocked: it only rings, and hardly moves.</summary>
    public static Motion Knocked { get; } = Motion.Lasting(0.3).Sway("", 1.5, 0.08, to: 0.3);

    /// <summary>His eyes dart to the finger and back, but he keeps his pose.</summary>
    public static Motion Caught { get; } = Motion.Lasting(1.1).Move("features", (0, 0, 0), (0.1, -9, 1), (0.8, -9, 1), (1, 0, 0));
}
