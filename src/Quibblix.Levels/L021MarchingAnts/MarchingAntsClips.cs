namespace Quibblix.Levels.L021;

static class MarchingAntsClips
{
    public const int Count = 3;

    /// <summary>Where each ant is in the column, measured from the column's place.</summary>
    public const float LeaderX = 90, Spacing = 215;

    /// <summary>How far beyond its place the leader walks into thin air before it drops.</summary>
    const float Overstep = 110;

    static readonly Motion Stepping = Motion.Loop(0.5)
        .Sway("legsNear", 6, 0.5).Sway("legsFar", 6, 0.5, phase: 0.5).Bob("body", 2, 0.25).Bob("head", 2, 0.5);

    public static Clip Marching { get; } = new(Column,
        ForEach(Motion.Loop(0.5), (motion, ant, place) => motion.Play(ant, Stepping, -0.15 * place)));

    /// <summary>One after another they step into thin air, look down, and drop into the pond.</summary>
    public static Clip Falling { get; } = new(
        () => Column().Holding(Enumerable.Range(0, Count).Select(place => Effects.Splash.Named($"splash{place}").At(LeaderX + Overstep, -240))),
        ForEach(Motion.Lasting(3), (motion, ant, place) => Drop(motion, ant, place, atEdge: 0.3 + 0.65 * place)));

    /// <summary>They bump into the finger, hop round, and hurry home happy.</summary>
    public static Clip Turning { get; } = new(Column,
        ForEach(Motion.Lasting(3), (motion, ant, place) => HopRound(motion, ant, at: 0.25 + 0.2 * place)));

    static Motion Drop(Motion motion, string ant, int place, double atEdge) => motion
        .Play(ant, Stepping, speed: 2).MoveX(ant, (0, 0), (atEdge, Overstep + Spacing * place, Ease.Linear))
        .Hide($"{ant}/shadow", atEdge - 0.25).Switch($"{ant}/face", (atEdge, "afraid"))
        .MoveY(ant, (atEdge + 0.3, 0), (atEdge + 0.65, -280, Ease.In)).Turn(ant, (atEdge + 0.3, 0), (atEdge + 0.65, -50, Ease.In))
        .Hide(ant, atEdge + 0.65).Effect($"splash{place}", Effects.Splash, atEdge + 0.5)
        .CueSound(atEdge + 0.6, Sounds.Splash, 0.6f);

    static Motion HopRound(Motion motion, string ant, double at) => motion
        .Switch($"{ant}/face", (0, "afraid"), (at + 0.3, "happy")).Squash(ant, at - 0.25, seconds: 0.25)
        .Leap(ant, at, at + 0.35, height: 70).ScaleX(ant, (at, 1), (at + 0.3, -1))
        .Play(ant, Stepping, at + 0.35, speed: 2.5);

    static Motion ForEach(Motion motion, Func<Motion, string, int, Motion> add) =>
        Enumerable.Range(0, Count).Aggregate(motion, (sofar, place) => add(sofar, $"ant{place}", place));

    static Node Column() => Group(Enumerable.Range(0, Count)
        .Select(place => Prop("ant").Named($"ant{place}").At(LeaderX - Spacing * place, 0).Scaled(1.45f)));

    /// <summary>A start and a squeak, for an ant that is tapped.</summary>
    public static Motion Startled { get; } = Motion.Lasting(0.5)
        .Switch("face", (0, "afraid"), (0.45, "calm")).Leap("", 0, 0.3, height: 34).Squash("", at: 0.3, share: 0.1, seconds: 0.2);
}
