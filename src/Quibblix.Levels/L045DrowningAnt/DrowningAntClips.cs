namespace Quibblix.Levels.L045;

static class DrowningAntClips
{
    /// <summary>The melon's size at rest; dragged, or floating with the ant in it, it is two and a half times as big.</summary>
    public const float MelonSize = 0.55f, MelonGrows = 2.5f;

    const float AntSize = 1.1f;

    /// <summary>How deep the ant is in the water, and where the shell floats: both from the water's surface.</summary>
    const float AntSunk = -125, ShellFloats = 8;

    /// <summary>Up to its waist in the river, it flails and splashes.</summary>
    public static Clip Drowning { get; } = new(() => InTheRiver([Ant()]), Motion.Loop(1)
        .Bob("ant", 10, 1).Swing("ant/armLeft", 34, 0.25).Swing("ant/armRight", 34, 0.25, phase: 0.5).Swing("ant/head", 8, 0.5)
        .Swing("ant/antennaLeft", 16, 0.5).Swing("ant/antennaRight", 16, 0.5, phase: 0.5)
        .Pulse("ripple", 0.12, 0.5).Effect("splash", Effects.Splash, 0.05, 0.75));

    /// <summary>The shell rises under the ant, which climbs in and cheers as it floats.</summary>
    public static Clip Floating { get; } = new(() => InTheRiver([Ant(), Shell()], Effects.Hearts.Named("love").At(0, 320)),
        Motion.Lasting(3.5)
        .MoveY("shell", (0, -160), (0.6, 0, Ease.OutBack)).MoveY("ant", (0, 0), (0.3, 0), (0.8, 66, Ease.OutBack))
        .Swing("ant/armLeft", 34, 0.25, to: 0.7).Swing("ant/armRight", 34, 0.25, to: 0.7, phase: 0.5)
        .Turn("ant/armLeft", (0.7, 0), (1, 24, Ease.OutBack)).Turn("ant/armRight", (0.7, 0), (1, -24, Ease.OutBack))
        .Swing("ant/armLeft", 14, 0.4, from: 1).Swing("ant/armRight", 14, 0.4, from: 1, phase: 0.5)
        .Switch("ant/eyes", (0, "eyesAfraid"), (0.7, "eyesHappy")).Switch("ant/mouth", (0, "mouthAfraid"), (0.7, "mouthHappy"))
        .Bob("ant", 6, 1.2, from: 1).Bob("shell", 6, 1.2, from: 1).Swing("shell", 3, 1.2, from: 1)
        .Effect("splash", Effects.Splash, 0.1, 0.8).Effect("love", Effects.Hearts, 1));

    /// <summary>The rat on the bank watches, wide-eyed.</summary>
    public static Clip Worried { get; } = new(() => Group(Rat(), Effects.Sweat.Named("sweat").At(60, 200)),
        Motion.Loop(AnimalMoves.Idle.Length)
        .Play("rat", AnimalMoves.Idle).Switch("rat/eyes", (0, "eyesWide")).Play("sweat", Effects.Sweat.Motion));

    public static Clip Glad { get; } = new(() => Group(Rat()), Motion.Loop(AnimalMoves.Happy.Length).Play("rat", AnimalMoves.Happy));

    /// <summary>The shell as it lies about, at rest.</summary>
    public static Node Melon() => Prop("melon-shell").Scaled(MelonSize);

    /// <summary>Only what is above the surface shows, with a ripple round it.</summary>
    static Node InTheRiver(Node[] afloat, params Node[] above) => Group(
        Group("window", afloat).Sized(420, 330).Pivoted(0.5f, 0).Clipping(),
        Prop("ripple").Named("ripple").At(0, 4), Effects.Splash.Named("splash").At(0, 30).Scaled(1.3f),
        Group(above));

    static Node Ant() => Prop("ant").Named("ant").Scaled(AntSize).At(0, AntSunk);

    static Node Shell() => Prop("melon-shell").Named("shell").Scaled(MelonSize * MelonGrows).At(0, ShellFloats);

    static Node Rat() => Cast.Mouse.Named("rat").Scaled(1.3f);
}
