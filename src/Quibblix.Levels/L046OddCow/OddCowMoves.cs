namespace Quibblix.Levels.L046;

static class OddCowMoves
{
    /// <summary>How far a lying cow sinks: her legs, and no more.</summary>
    public const float LyingDepth = 44;

    /// <summary>Parts only slide, which keeps the whole herd cheap to draw.</summary>
    public static Motion Chewing { get; } = Motion.Loop(3.6)
        .Move("head", (0, 0, 0), (0.6, 5, -12), (2, 5, -12), (2.6, 0, 0)).Sway("muzzle", 3, 0.45, from: 0.5, to: 2.3);

    /// <summary>Head down in the grass, nibbling, and up now and then to look about.</summary>
    public static Motion Grazing { get; } = Motion.Loop(5)
        .Move("head", (0, 14, -66), (3.2, 14, -66), (3.6, 2, -4), (4.5, 2, -4), (5, 14, -66))
        .Turn("head", (0, -22), (3.2, -22), (3.6, 0), (4.5, 0), (5, -22))
        .Sway("muzzle", 2, 0.3, from: 0.2, to: 3.1);

    /// <summary>Head up, looking about, with a slow blink.</summary>
    public static Motion Looking { get; } = Motion.Loop(4.2)
        .Move("head", (0, 0, 4), (1.4, 4, 8), (2.6, 4, 8), (3.6, 0, 4), (4.2, 0, 4)).Turn("head", (0, 4), (1.4, 9), (2.6, 9), (3.6, 4), (4.2, 4))
        .Switch("eyes", (0, "eyesOpen"), (2.9, "eyesShut"), (3.1, "eyesOpen"));

    public static Motion Of(Pose pose) => pose switch
    {
        Pose.Grazing => Grazing,
        Pose.Looking => Looking,
        _ => Chewing,
    };

    public static Motion Refusing { get; } = Motion.Lasting(0.7).Swing("head", 14, 0.24, to: 0.7);

    /// <summary>The herd hears her: heads up, eyes wide.</summary>
    public static Motion Noticing { get; } = Motion.Lasting(1)
        .Move("head", (0, 0, 0), (0.25, 0, 14, Ease.OutBack)).Switch("eyes", (0, "eyesWide"));

    public static Motion Delighted { get; } = Motion.Lasting(1.5)
        .Squash("figure", at: 0, seconds: 0.2).Leap("figure", 0.15, 0.55, height: 70).Squash("figure", at: 0.55)
        .Turn("head", (0, 0), (0.3, 14, Ease.OutBack)).Show("mouth").Switch("eyes", (0, "eyesSmiling"))
        .Pulse("heart", 0.25, 0.4, from: 0.3, to: 1.5);
}
