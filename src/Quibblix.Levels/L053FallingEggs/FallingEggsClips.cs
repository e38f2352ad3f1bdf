namespace Quibblix.Levels.L053;

static class FallingEggsClips
{
    /// <summary>How much of its drawing an egg is shown at.</summary>
    public const float EggSize = 0.9f;

    /// <summary>The egg tumbles and flails all the way down.</summary>
    public static Clip Falling { get; } = new(Egg, Motion.Loop(0.8)
        .Swing("", 9, 1.6).Swing("armLeft", 34, 0.4).Swing("armRight", 34, 0.4, phase: 0.5)
        .Swing("legLeft", 18, 0.4, phase: 0.25).Swing("legRight", 18, 0.4, phase: 0.75).Bob("body", 3, 0.4));

    /// <summary>It sinks into the band, is thrown up, lands on its feet and is glad.</summary>
    public static Clip Bounced { get; } = new(Egg, Motion.Lasting(2)
        .Squash("", at: 0, share: 0.22, seconds: 0.3).Leap("", 0.12, 0.75, height: 150).Squash("", at: 0.75, share: 0.12)
        .Turn("", (0.12, 0), (0.6, -360, Ease.Smooth))
        .Switch("face", (0, "afraid"), (0.3, "happy"))
        .Turn("armLeft", (0, 0), (0.3, -40), (0.9, -70, Ease.OutBack)).Turn("armRight", (0, 0), (0.3, 40), (0.9, 70, Ease.OutBack))
        .Swing("armLeft", 12, 0.5, from: 0.9).Swing("armRight", 12, 0.5, from: 0.9, phase: 0.5).Bob("body", 4, 0.5, from: 0.9));

    /// <summary>It lands on the ground with a crack, and sees stars.</summary>
    public static Clip Crashed { get; } = new(() => Egg().Holding(Effects.Stars.Named("stars").At(0, 140)), Motion.Lasting(2)
        .Squash("", at: 0, share: 0.35, seconds: 0.45).Show("crack", 0.05).Switch("face", (0, "afraid"), (0.05, "dizzy"))
        .Turn("legLeft", (0, 0), (0.15, -50, Ease.OutBack)).Turn("legRight", (0, 0), (0.15, 50, Ease.OutBack))
        .MoveY("figure", (0, 0), (0.15, -14, Ease.Out))
        .Turn("armLeft", (0, 0), (0.2, 60, Ease.OutBack)).Turn("armRight", (0, 0), (0.2, -60, Ease.OutBack))
        .Swing("body", 7, 0.9, from: 0.4).Effect("stars", Effects.Stars, 0.4));

    /// <summary>Both safe: it hops for joy.</summary>
    public static Clip Cheering { get; } = new(() => Egg().Holding(Effects.Hearts.Named("love").At(0, 170)), Motion.Loop(0.7)
        .Leap("", 0, 0.5, height: 40).Squash("", at: 0.5, share: 0.1, seconds: 0.2).Switch("face", (0, "happy"))
        .Turn("armLeft", (0, -80), (1, -80)).Turn("armRight", (0, 80), (1, 80))
        .Swing("armLeft", 16, 0.35).Swing("armRight", 16, 0.35, phase: 0.5)
        .Effect("love", Effects.Hearts));

    static Node Egg() => Prop("egg").Scaled(EggSize);
}
