namespace Quibblix.Levels.L188;

static class SnakeStickClips
{
    public const float SnakeSize = 1.22f, FrogSize = 1.28f;

    /// <summary>Where the snake's coil and the frog stand, and the open mouth, all on the stage.</summary>
    public static readonly Vector2 SnakeFoot = new(158, -418), FrogFoot = new(-160, -440), Mouth = new(30, -40);

    /// <summary>Where Froggie lands at the end, on top of the rocks behind him.</summary>
    public static readonly Vector2 RockTop = new(-200, -174);

    /// <summary>How long the snake sways before it strikes, and how long a strike lasts.</summary>
    public const double Waiting = 6, Striking = 2.2;

    /// <summary>When, in the waiting, it begins to draw its head back for the strike.</summary>
    const double WindUp = 4.4;

    static readonly string Neck = "snake/neck", Head = "snake/head", Jaw = "snake/jaw", Tongue = "snake/tongue", Tail = "snake/tail";

    /// <summary>Froggie sits frozen with fright, trembling and sweating, and cannot take his eyes off the snake.</summary>
    public static Clip Trembling { get; } = new(() => Group(Frog(), Effects.Sweat.Named("sweat").At(FrogFoot + new Vector2(92, 206))),
        Motion.Loop(1.2).Switch("frog/eyes", (0, "eyesWide")).Switch("frog/lips", (0, "worry")).Sway("frog/figure", 2.5, 0.11).Bob("frog/head", 2, 0.6)
            .Effect("sweat", Effects.Sweat));

    /// <summary>
    /// The snake sways with its mouth wide open and flicks its tongue; then it draws its head back, lower and lower, and its tail
    /// rattles ever faster: the strike is coming.
    /// </summary>
    public static Clip Swaying { get; } = new(() => Group(Snake()), Motion.Lasting(Waiting)
        .Swing(Neck, 5, 1.6, to: WindUp).Swing(Head, 4, 1.6, to: WindUp, phase: 0.3)
        .Play("", Flicks(0.5)).Play("", Flicks(1.9)).Play("", Flicks(3.3))
        .Turn(Neck, (WindUp, 0), (Waiting, 22, Ease.Out)).Turn(Head, (WindUp, 0), (Waiting, -12, Ease.Out))
        .Turn(Jaw, (WindUp, 0), (Waiting, -10)).ScaleY("snake/figure", (WindUp, 1), (Waiting, 0.93, Ease.Out))
        .Swing(Tail, 8, 0.6, to: WindUp).Swing(Tail, 14, 0.12, from: WindUp)
        .Switch("snake/eyes", (0, "eyesOpen")));

    /// <summary>
    /// The strike: the snake springs at Froggie with its jaws wide and snaps shut just in front of his nose. He leaps back in fright
    /// and sits there crying while it settles back into its coil, licking its lips.
    /// </summary>
    public static Clip Strike { get; } = new(() => Group(Frog(), Snake(), Effects.Tears.Named("tears").At(FrogFoot + new Vector2(0, 158))),
        Motion.Lasting(Striking)
            .Turn(Neck, (0, 22), (0.2, 26), (0.42, -62, Ease.OutBack), (0.9, -58), (1.5, 0, Ease.Smooth))
            .Turn(Head, (0, -12), (0.2, -14), (0.42, 48, Ease.OutBack), (0.9, 44), (1.5, 0, Ease.Smooth))
            .Turn(Jaw, (0, -10), (0.3, -30), (0.44, 14, Ease.In), (0.6, 10), (1.6, 0))
            .ScaleY("snake/figure", (0, 0.93), (0.25, 0.9), (0.42, 1.06, Ease.Out), (0.8, 1), (2.2, 1))
            .MoveX("snake/figure", (0.2, 0), (0.42, 60, Ease.Out), (1.5, 0, Ease.Smooth))
            .Play("", Flicks(1.7))
            .Swing(Tail, 14, 0.12, to: 0.5).Swing(Tail, 6, 0.6, from: 0.5)
            .Switch("frog/eyes", (0, "eyesWide"), (0.7, "eyesShut"), (1.9, "eyesWide"))
            .Leap("frog", 0.3, 0.7, height: 70, x: -70).Squash("frog", at: 0.7)
            .Show("frog/mouth", 0.3, 1.9).Switch("frog/lips", (0, "worry"), (0.3, ""), (1.9, "worry")).Sway("frog/figure", 3, 0.1, from: 0.7)
            .Effect("tears", Effects.Tears, 0.75, 1.75).MoveX("tears", (0.7, -70), (1.8, -70), (1.9, 0))
            .Leap("frog", 1.75, 2.1, height: 26, x: 70)
            .CueSound(0.44, Sounds.Chomp, 0.9f, channel: 3).CueSound(0.5, Sounds.Frog, 0.7f, channel: 2));

    /// <summary>
    /// The answer: the snake bites down on the stick, which props its jaws apart. Its eyes pop, it shakes its head, gives up dizzy and
    /// sinks into its coil, while Froggie hops up onto the rocks and dances for joy. It begins in the waiting pose.
    /// </summary>
    public static Clip Propped { get; } = new(
        () => Group(Frog(), Snake().Also(snake => snake["stick"].Visible = true),
            Effects.Stars.Named("stars").At(SnakeFoot + new Vector2(-80, 395)), Effects.Hearts.Named("love").At(RockTop + new Vector2(0, 230)),
            Effects.Sparkles.Named("shine").At(Mouth)),
        Motion.Lasting(4.4)
            .Turn(Jaw, (0, 0), (0.15, 0), (0.3, 8, Ease.In), (0.45, 4), (0.6, 8), (0.75, 4))
            .Scale(Head, (0.25, 1), (0.32, 0.94), (0.5, 1, Ease.OutBack))
            .Switch("snake/eyes", (0, "eyesOpen"), (0.3, "eyesWide"), (1.5, "eyesDizzy"))
            .Swing(Head, 12, 0.24, from: 0.7, to: 1.5)
            .Turn(Neck, (1.5, 0), (2.4, 30, Ease.OutBack)).Turn(Head, (1.5, 0), (2.4, -30, Ease.OutBack))
            .ScaleY("snake/figure", (1.5, 1), (2.4, 0.9, Ease.Out)).Swing(Tail, 10, 1.2, from: 2.4)
            .Effect("shine", Effects.Sparkles, 0.25, 1.2).Effect("stars", Effects.Stars, 1.6)
            .Switch("frog/eyes", (0, "eyesWide"), (0.9, "eyesOpen"), (1.2, "eyesSmiling"))
            .Leap("frog", 1.3, 1.9, height: 150, x: RockTop.X - FrogFoot.X, y: RockTop.Y - FrogFoot.Y).Squash("frog", at: 1.9)
            .Play("frog", AnimalMoves.Happy, 2.1).Show("frog/mouth", 1.3).Switch("frog/lips", (0, "worry"), (1.3, ""))
            .Effect("love", Effects.Hearts, 2.3)
            .CueSound(0.3, Sounds.Bonk, 0.8f, channel: 3).CueSound(1.5, Sounds.Dizzy, 0.6f, channel: 2)
            .CueSound(1.3, Sounds.Jump, 0.6f, channel: 3).CueSound(2.2, Sounds.Frog, 0.8f, channel: 3));

    /// <summary>A poke makes the snake rear up and hiss.</summary>
    public static Motion Hissing { get; } = Motion.Lasting(0.8).Turn("neck", (0, 0), (0.2, 10), (0.8, 0)).Turn("jaw", (0, 0), (0.2, -12), (0.8, 0))
        .Scale("tongue", (0, 1), (0.15, 1.25), (0.5, 1));

    /// <summary>A poke makes Froggie jump out of his skin.</summary>
    public static Motion Jumpy { get; } = AnimalMoves.Startle;

    /// <summary>The tongue darts out and back.</summary>
    static Motion Flicks(double at) => Motion.Lasting(at + 0.5)
        .ScaleX(Tongue, (at, 1), (at + 0.1, 1.35), (at + 0.2, 0.8), (at + 0.3, 1.3), (at + 0.45, 1));

    static Node Frog() => new Animal(Art.Rig("froggie")).Named("frog").At(FrogFoot).Scaled(FrogSize);

    static Node Snake() => new Animal(Art.Rig("snake")).Named("snake").At(SnakeFoot).Scaled(SnakeSize).Mirrored();
}
