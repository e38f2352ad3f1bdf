namespace Quibblix.Levels.L046;

static class OddCowMoves
{
    /// <summary>Parts only slide, which keeps the whole herd cheap to draw.</summary>
    public static Motion Chewing { get; } = Motion.Loop(3.6)
        .Move("head", (0, 0, 0), (0.6, 5, -12), (2, 5, -12), (2.6, 0, 0)).Sway("muzzle", 3, 0.45, from: 0.5, to: 2.3);

    public static Motion Refusing { get; } = Motion.Lasting(0.7).Swing("head", 14, 0.24, to: 0.7);

    public static Motion Delighted { get; } = Motion.Lasting(1.5)
        .Squash("figure", at: 0, seconds: 0.2).Leap("figure", 0.15, 0.55, height: 70).Squash("figure", at: 0.55)
        .Turn("head", (0, 0), (0.3, 14, Ease.OutBack)).Show("mouth").Switch("eyes", (0, "eyesSmiling"))
        .Pulse("heart", 0.25, 0.4, from: 0.3, to: 1.5);
}
