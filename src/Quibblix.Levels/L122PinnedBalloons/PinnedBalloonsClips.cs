namespace Quibblix.Levels.L122;

static class PinnedBalloonsClips
{
    /// <summary>The stall's foot, and the balloons on its board, in the order in which they burst.</summary>
    public static readonly Vector2 Stall = new(70, -300);

    public static readonly Vector2[] Balloons = [Stall + new Vector2(-75, 430), Stall + new Vector2(75, 430),
        Stall + new Vector2(75, 300), Stall + new Vector2(-75, 300)];

    /// <summary>The prize on the counter, and the boy who wants it.</summary>
    public static readonly Vector2 Prize = Stall + new Vector2(-150, 194), Feet = new(-245, -412);

    const float BoySize = 1.1f;

    static readonly (string From, string To)[][] Colours =
    [
        [],
        [("#F2545B", "#FFD23F"), ("#D63F48", "#F5B72E")],
        [("#F2545B", "#45B0F0"), ("#D63F48", "#2C86C7")],
        [("#F2545B", "#7CCB5E"), ("#D63F48", "#5AA843")],
    ];

    static readonly Stance Longing = Stance.Rest.RightArm(70, 40).Show("fingerRight").LeftArm(12, -40).Head(-6).Look(4, 3).Wear(Face.Happy);
    static readonly Stance Hugging = Stance.Rest.Arms(30, -132).Head(4).Wear(Face.Laughing);

    /// <summary>The balloons nod on their strings, and the boy cannot take his eyes off the teddy.</summary>
    public static Clip Waiting { get; } = new(() => Group([.. Board(), Boy(), Teddy()]), Bobbing(Motion.Loop(3.6))
        .Play("boy", Moves.Breathing(Longing)));

    /// <summary>One pop sets off the next, the boy jumps, and the teddy tumbles into his arms.</summary>
    public static Clip Bursting { get; } = new(
        () => Group([.. Board(), .. Balloons.Select((place, i) => Prop("balloon-pop", Colours[i]).Named($"pop {i + 1}").At(place)
                .Invisible()),
            Boy().HoldingIn("body", Prop("prize-teddy").Named("hugged").At(22, 88).Scaled(0.8f).Invisible()), Teddy(),
            Effects.Confetti.Named("confetti").At(Stall + new Vector2(0, 380)).Scaled(1.5f),
            Effects.Hearts.Named("love").At(Feet + new Vector2(20, 420))]),
        Popping(Bobbing(Motion.Lasting(3.5)))
            .Play("boy", Moves.Breathing(Longing), to: 0.15).Play("boy", Moves.Startle, 0.15, 0.9)
            .Play("boy", Act.Once((0, Stance.Rest.Arms(60, 40).Wear(Face.Surprised)), (0.6f, Hugging)), 0.9, 1.5)
            .Play("boy", Moves.Breathing(Hugging), 1.5).Leap("boy", 1.9, 2.3, height: 40).Leap("boy", 2.5, 2.9, height: 40)
            .Leap("teddy", 0.9, 1.5, height: 90, x: Feet.X + 24 - Prize.X, y: Feet.Y + 180 - Prize.Y).Spin("teddy", 360, 0.9, 1.5)
            .Hide("teddy", 1.5).Show("boy/hugged", 1.5)
            .Effect("confetti", Effects.Confetti, 0.6).Effect("love", Effects.Hearts, 1.6)
            .CueSound(1.5, Sounds.Child.Cheer, channel: 1));

    static Motion Bobbing(Motion motion)
    {
        for (var i = 0; i < Balloons.Length; i++)
            motion = motion.Bob($"balloon {i + 1}", 6, 2.4, phase: 0.27 * i).Swing($"balloon {i + 1}", 3, 3.6, phase: 0.4 * i);
        return motion;
    }

    // Each burst leaves its string, and scraps that fly apart and fade; the first is where the pin went in.
    static Motion Popping(Motion motion)
    {
        for (var i = 0; i < Balloons.Length; i++)
        {
            var at = 0.05 + 0.16 * i;
            var pop = $"pop {i + 1}";
            motion = motion.Hide($"balloon {i + 1}/rubber", at).Show(pop, at, at + 0.5)
                .Scale(pop, (at, 0.4), (at + 0.2, 1.1, Ease.Out)).Fade(pop, (at + 0.2, 1), (at + 0.5, 0));
            if (i > 0)
                motion = motion.CueSound(at, Sounds.Pop, 0.8f, channel: 2);
        }
        return motion;
    }

    static IEnumerable<Node> Board() => Balloons.Select((place, i) => Prop("balloon", Colours[i]).Named($"balloon {i + 1}").At(place));

    static Node Boy() => Cast.Boy.Named("boy").At(Feet).Scaled(BoySize);

    static Node Teddy() => Prop("prize-teddy").Named("teddy").At(Prize);
}
