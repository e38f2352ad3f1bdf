namespace Quibblix.Levels.L024;

static class TwoFishMoves
{
    public static Motion Puzzled { get; } = Motion.Lasting(0.7).Switch("eyes", (0, "eyesWide")).Swing("fish", 8, 0.23, to: 0.7);

    /// <summary>A start of recognition, a dart forward, and the kiss at half a second.</summary>
    public static Motion Kissing { get; } = Motion.Lasting(2.8)
        .Switch("eyes", (0, "eyesWide"), (0.48, "eyesShut"), (1.3, "eyesSmiling"))
        .MoveX("fish", (0.15, 0), (0.33, -18, Ease.Out), (0.5, 68, Ease.In), (1.2, 64), (1.5, 44))
        .Squash("fish", at: 0.5, share: -0.08).Leap("fish", 1.5, 2.1, height: 40).Leap("fish", 2.1, 2.7, height: 26);
}
