namespace Quibblix.Levels.L025;

static class ThreeDoorsClips
{
    public static Motion Billowing { get; } = Motion.Loop(1.2)
        .Sway("low", 8, 1.2).Bob("middle", 10, 1.2).Pulse("middle", 0.07, 0.6).Sway("high", 14, 1.2, phase: 0.5);

    public static Motion Flickering { get; } = Motion.Loop(0.6)
        .Pulse("high", 0.05, 0.3).Swing("high", 3, 0.6).Pulse("middle", 0.12, 0.6).Swing("low", 9, 0.3);

    public static Motion Rattling { get; } = Reactions.Shudder(8, period: 0.19, seconds: 0.6);

    /// <summary>What is behind a door stirs against it: a quick shove that a player sees as well as hears.</summary>
    public static Motion Stirring { get; } = Reactions.Shudder(5, period: 0.09, seconds: 0.45);

    /// <summary>The ring of a door, lifted and let fall three times: it strikes at 0.12, 0.31 and 0.5 seconds.</summary>
    public static Motion Knocking { get; } = Motion.Lasting(0.7).Turn("",
        (0, 0), (0.08, 70), (0.12, 0, Ease.In), (0.23, 64), (0.31, 0, Ease.In), (0.42, 56), (0.5, 0, Ease.In), (0.6, -8), (0.7, 0));

    /// <summary>He has not eaten for a year, and can hardly hold up his head.</summary>
    public static Clip Starving { get; } = new(() => Group(Lion()), Motion.Loop(2)
        .Swing("lion/head", 5, 2).Bob("lion/head", 4, 1).Sway("lion/body", 1.5, 0.2).Show("lion/mouth", 0.1, 0.8));

    /// <summary>
    /// The finger's poke startles him: he staggers out of the doorway, spends his last strength on a roar, reels, and drops off to
    /// sleep. A stumble, not a pounce, so that the tap is seen to have been too much for him.
    /// </summary>
    public static Clip Fainting { get; } = new(
        () => Group(Lion(), Effects.Exclamation.Named("poked").At(-20, 320), Effects.Stars.Named("stars").At(-100, 150),
            Effects.Dust.Named("dust").At(-90, -230).Scaled(1.6f), Effects.Zzz.Named("zzz").At(-50, -10).Scaled(1.2f)),
        Motion.Lasting(3)
            .Effect("poked", Effects.Exclamation, 0).Hide("poked", 0.7)
            .Squash("lion", at: 0, seconds: 0.2).Leap("lion", 0.15, 0.55, height: 26, x: -100, y: -240)
            .Scale("lion", (0.15, 1), (0.55, 1.3)).Squash("lion", at: 0.55)
            .Show("lion/mouth", 0.15, 1).Scale("lion/head", (0.55, 1), (0.7, 1.2, Ease.OutBack), (1, 1))
            .Switch("lion/eyes", (1, "eyesWide"), (1.6, "eyesShut")).Swing("lion/figure", 9, 0.35, from: 0.95, to: 1.6)
            .Effect("stars", Effects.Stars, 1).Hide("stars", 1.55)
            .Switch("lion/body", (1.6, "flat")).Move("lion/head", (1.45, 0, 0), (1.62, -34, -116)).Turn("lion/head", (1.45, 0), (1.62, 14))
            .Squash("lion", at: 1.62).Effect("dust", Effects.Dust, 1.6).Effect("zzz", Effects.Zzz, 1.8)
            .CueSound(1, Sounds.TummyRumble)
            .CueSound(1.6, Sounds.Thump, channel: 3)
            .CueSound(2, Sounds.Man.Snore, 0.8f));

    /// <summary>What the boy does meanwhile.</summary>
    public static Motion Relieved { get; } = Motion.Lasting(3)
        .Play("", Moves.Startle, 0.1, 0.6).Leap("", 0.2, 0.55, height: 40, x: -90)
        .Play("", Moves.Tremble, 0.6, 1.8).Play("", Moves.Cheer, 1.8);

    public static Node Lion() => Prop("lion");
}
