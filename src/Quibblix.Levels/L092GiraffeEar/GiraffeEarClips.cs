namespace Quibblix.Levels.L092;

static class GiraffeEarClips
{
    /// <summary>Where the giraffe stands, and the boy who cannot reach its ear.</summary>
    public static readonly Vector2 Giraffe = new(80, -432), Boy = new(-212, -420);

    /// <summary>The giraffe's mouth, where the tongue comes out, from where it stands; and the middle of its waxy ear.</summary>
    public static readonly Vector2 Mouth = new(-248, 560), Ear = new(-36, 654);

    /// <summary>The head's joint, from where the giraffe stands.</summary>
    static readonly Vector2 Head = new(-120, 600);

    // The answer: the tongue licks from the first moment, the wax is gone by the second, the tongue is back by a second and a half.
    const double Clean = 1.05, Back = 1.5;

    static readonly Person Lad = Cast.Boy with { Hat = Hat.Cap, HatColor = Tones.Red, Top = Tones.Teal };
    static readonly Stance Stretching = Stance.Rest.RightArm(145, 12).LeftArm(20, 30).Lift(8).Lean(-4).Head(-10).Wear(Face.Straining);

    /// <summary>It shakes its itchy head ever so slightly, flicks its ear at the flies and licks its nose.</summary>
    public static Clip Itchy { get; } = new(Beast, Motion.Loop(2.4)
        .Turn("giraffe/head", (0, 0), (0.3, 1.5), (0.6, -1.5), (0.9, 0))
        .Turn("giraffe/ear", (0.15, 0), (0.25, 16), (0.35, -6), (0.45, 12), (0.6, 0), (1.3, 0), (1.4, 14), (1.55, 0))
        .Switch("giraffe/eyes",
            (0, "eyesSquint"), (0.6, "eyesOpen"), (1.3, "eyesSquint"), (1.6, "eyesOpen"), (2.2, "eyesShut"), (2.3, "eyesOpen"))
        .Show("giraffe/lick", 1.7, 2.15).Turn("giraffe/lick", (1.7, -30), (1.9, 20), (2.15, -10))
        .Move("giraffe/fly1", (0, 0, 0), (0.6, 16, 10), (1.2, 4, 24), (1.8, -14, 8), (2.4, 0, 0))
        .Move("giraffe/fly2", (0, 0, 0), (0.8, -12, -8), (1.6, 10, -14), (2.4, 0, 0))
        .Swing("giraffe/tail", 9, 1.2));

    /// <summary>Its tongue reaches the ear and licks it clean; the flies give up, the tongue zips back, and the giraffe beams.</summary>
    public static Clip Licking { get; } = new(
        () => Beast().HoldingIn("head", Tongue(Ear - Mouth).Named("licking").At(Mouth - Head),
            Effects.Sparkles.Named("shine").At(Ear - Head + new Vector2(10, 10)).Scaled(1.3f)),
        Motion.Lasting(3)
            .Turn("licking", (0, 0), (0.15, 5), (0.3, -4), (0.45, 5), (0.6, -4), (0.75, 5), (0.9, -4), (Clean, 0))
            .Scale("licking", (Clean + 0.1, 1), (Back, 0, Ease.InBack))
            .Fade("giraffe/wax", (0.3, 1), (Clean, 0)).Scale("giraffe/wax", (0.3, 1), (Clean, 0.4))
            .Turn("giraffe/ear",
                (0.1, 0), (0.3, 8), (0.5, -4), (0.7, 8), (0.9, -4), (Clean, 0), (Back + 0.3, 18, Ease.OutBack), (Back + 0.6, 0))
            .Move("giraffe/flies", (0.2, 0, 0), (1.2, 150, 140, Ease.In)).Fade("giraffe/flies", (0.7, 1), (1.2, 0))
            .Switch("giraffe/eyes", (0, "eyesShut"), (Back, "eyesSmiling")).Switch("giraffe/mouth", (Back, "mouthSmile"))
            .Effect("shine", Effects.Sparkles, Clean)
            .Bob("giraffe/head", 6, 0.9, from: Back).Swing("giraffe/tail", 22, 0.6, from: Back)
            .CueSound(0.55, Sounds.Slurp, 0.5f, channel: 2)
            .CueSound(Clean, Sounds.Sparkle, 0.7f, channel: 3)
            .CueSound(Back - 0.3, Sounds.Shrink, 0.6f, channel: 2));

    /// <summary>On his toes, the boy stretches his cotton bud up at the giraffe, and it is nowhere near.</summary>
    public static Clip Reaching { get; } = new(Youngster, Act.Loop(1.6f, Stretching, Stretching.Lift(16).Stretch(1.03f)));

    /// <summary>The giraffe managed without him: he laughs and cheers.</summary>
    public static Clip Cheering { get; } = new(Youngster, Motion.Loop(0.7).Play("", Moves.Cheer).Face("", Face.Laughing));

    /// <summary>A tap on the boy: he jumps as high as he can, and still cannot reach.</summary>
    public static Motion Jumping { get; } = Moves.Jump;

    /// <summary>A tap on the giraffe: it shakes its head at the itch.</summary>
    public static Motion HeadShake { get; } =
        Motion.Lasting(0.8).Swing("head", 5, 0.2, to: 0.8).Switch("eyes", (0, "eyesSquint"), (0.7, "eyesOpen"));

    /// <summary>A tap on its ear: it flicks it, and the flies buzz up.</summary>
    public static Motion EarFlick { get; } = Motion.Lasting(0.7)
        .Turn("ear", (0, 0), (0.1, 22), (0.25, -8), (0.4, 14), (0.7, 0)).Bob("flies", 20, 0.35, to: 0.7);

    /// <summary>A tap on its mouth: it licks its nose.</summary>
    public static Motion NoseLick { get; } = Motion.Lasting(0.6).Show("lick", 0, 0.55).Turn("lick", (0, -30), (0.25, 20), (0.55, -10));

    /// <summary>A tongue from its root to a point: its outline, its pink and the groove down its middle, bowed upwards.</summary>
    public static Node Tongue(Vector2 reach) =>
        Group(TongueLine("outline", Palette.Ink, 30), TongueLine("pink", SKColor.Parse("#F27BA0"), 20),
                TongueLine("groove", SKColor.Parse("#C94A77"), 3))
            .Also(tongue => Bend(tongue, reach));

    /// <summary>
    /// Bends a tongue made by <see cref="Tongue"/> to reach a point from its root: it comes out of the mouth forwards, then curls up
    /// and round to the point, as a long tongue would.
    /// </summary>
    public static void Bend(Node tongue, Vector2 reach)
    {
        var length = reach.Length();
        var (out1, over) = (new Vector2(-length * Forwards, length * Rise), reach + new Vector2(-length * Rise, length * Forwards));
        foreach (var (line, to) in (ReadOnlySpan<(string, float)>)[("outline", 1), ("pink", 1), ("groove", GrooveEnds)])
        {
            var points = tongue[line].Get<Polyline>().Points;
            points.Clear();
            for (var step = 0; step <= TongueSteps; step++)
            {
                var t = to * step / TongueSteps;
                var u = 1 - t;
                points.Add(3 * u * u * t * out1 + 3 * u * t * t * over + t * t * t * reach);
            }
        }
    }

    // How far a tongue first heads forwards and up, for its length; where its groove stops short of the tip; how finely it is drawn.
    const float Forwards = 0.3f, Rise = 0.25f, GrooveEnds = 0.82f;
    const int TongueSteps = 20;

    static Node TongueLine(string name, SKColor colour, float width) => new Node(name).With(new Polyline(colour, width));

    static Node Beast() => Group(Prop("itchy-giraffe").Named("giraffe"));

    static Node Youngster() => Group(Lad.Named("boy").HoldingIn("holdRight", Prop("cotton-bud").Turned(180)));
}
