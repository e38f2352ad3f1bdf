namespace Quibblix.Levels.L111;

static class HiddenGuestClips
{
    public const float DogSize = 1.35f;

    /// <summary>From the kennel's door to the top of the fence, where the cat lands.</summary>
    public static readonly Vector2 DoorToFence = new(365, 255);

    /// <summary>Curled up in front of his house, snoring.</summary>
    public static Clip Sleeping { get; } = new(() => Group(Dog(), Effects.Zzz.Named("zzz").At(110, 250)),
        Motion.Loop(AnimalMoves.Sleep.Length).Play("dog", AnimalMoves.Sleep).Effect("zzz", Effects.Zzz));

    /// <summary>The cat's yowl wakes him: he jumps up and barks at the fence.</summary>
    public static Clip Waking { get; } = new(() => Group(Dog(), Effects.Exclamation.Named("alarm").At(60, 330)),
        Motion.Lasting(3.5)
            .Play("dog", AnimalMoves.Sleep, to: 0.5)
            .Play("dog", AnimalMoves.Startle, 0.5, 1.2).Leap("dog", 0.5, 0.9, height: 60).Squash("dog", at: 0.9)
            .Effect("alarm", Effects.Exclamation, 0.6)
            .Play("dog", AnimalMoves.Call, 1.2)
            .CueSound(1.3, Sounds.Bark, 0.9f, channel: 2).CueSound(2.2, Sounds.Bark, 0.8f, channel: 2));

    /// <summary>Singed out of the dog's house, the cat that slept there shoots out and onto the fence, fur on end.</summary>
    public static Clip Bolting { get; } = new(() => Group(Cat().Invisible(), Effects.Dust.Named("puff").At(0, 30), Effects.Anger.Named("huff")
            .At(DoorToFence.X - 40, DoorToFence.Y + 230)),
        Motion.Lasting(3.5)
            .Show("cat", 0.15).PopIn("cat", 0.15, 0.2).Effect("puff", Effects.Dust, 0.15)
            .Leap("cat", 0.45, 1.05, height: 170, x: DoorToFence.X, y: DoorToFence.Y).Squash("cat", at: 1.05)
            .ScaleX("cat", (1.05, 1), (1.15, -1, Ease.Linear))
            .Play("cat", AnimalMoves.Startle, 1.15, 1.9).Play("cat", AnimalMoves.Call, 1.9)
            .Effect("huff", Effects.Anger, 1.3)
            .CueSound(0.5, Sounds.Whoosh, 0.6f, channel: 3));

    /// <summary>A tap on the sleeper: an ear twitches and he snores on.</summary>
    public static Motion Twitching { get; } = Motion.Lasting(0.6).Turn("dog/head/earNear", (0, 0), (0.1, 18), (0.25, -8), (0.4, 10), (0.6, 0));

    /// <summary>Something in the dark doorway blinks and shrinks back.</summary>
    public static Motion Peeping { get; } = Motion.Lasting(0.9).ScaleY("eyes", (0, 1), (0.1, 0.1), (0.5, 0.1), (0.7, 1, Ease.OutBack));

    /// <summary>Now and then the eyes in the doorway blink.</summary>
    public static Motion Watching { get; } = Motion.Loop(4.2).ScaleY("eyes", (3.8, 1), (3.9, 0.1), (4.0, 1));

    /// <summary>The tree's crown shakes at a touch.</summary>
    public static Motion Rustling { get; } = Motion.Lasting(0.7).Swing("", 3, 0.18, to: 0.7);

    /// <summary>The lantern's flame flickers.</summary>
    public static Motion Flicker { get; } = Motion.Loop(1.4).Pulse("glow", 0.06, 0.7);

    /// <summary>The roof's flames lick and flicker.</summary>
    public static Motion Burning { get; } = Motion.Loop(0.9)
        .ScaleY("flame1", (0, 1), (0.45, 1.12, Ease.Smooth), (0.9, 1, Ease.Smooth)).Swing("flame1", 3, 0.9)
        .ScaleY("flame2", (0, 1.08), (0.3, 0.92, Ease.Smooth), (0.6, 1.1, Ease.Smooth), (0.9, 1.08)).Swing("flame2", 5, 0.6, phase: 0.3)
        .Pulse("flame3", 0.15, 0.3);

    static Node Dog() => Cast.Dog.Named("dog").Scaled(DogSize);

    static Node Cat() => new Animal(Art.Recoloured("cast-cat", [("#FFB05C", "#B4AFC9"), ("#E8893A", "#9690B0")])).Named("cat");
}
