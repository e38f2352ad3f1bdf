namespace Quibblix.Levels.L008;

static class SandwichBoxMoves
{
    /// <summary>Now and then something knocks about inside the cardboard box.</summary>
    public static Motion Rattling { get; } = Motion.Loop(3.5).Swing("carton", 3, 0.16, from: 2.4, to: 2.88).Swing("flaps", 1.5, 1.75);

    public static Motion Packing { get; } = Motion.Lasting(1.5)
        .Show("packed").MoveY("packed", (0, 70), (0.12, 90, Ease.Out), (0.35, 0, Ease.In))
        .Squash("", at: 0.35, share: 0.12).Leap("", 0.75, 1.1, height: 40).Squash("", at: 1.08, share: 0.1)
        .Effect("sparkles", Effects.Sparkles, 0.35)
        .CueSound(0.35, Sounds.Snap);

    /// <summary>He sits up with his tongue out, and licks his lips now and then.</summary>
    public static Motion Begging { get; } = Motion.Loop(3.2).Play("", AnimalMoves.Idle).Show("mouth", 1.6, 2.6).Swing("tail", 14, 0.4);

    public static Motion Barking { get; } = Motion.Lasting(0.8).Play("", AnimalMoves.Call, to: 0.8);

    static readonly Stance Drooping = Stance.Rest.Head(18, 12).Turn("tail", 60).Turn("earNear", 16).Turn("earFar", 16)
        .Choose("eyes", "eyesShut").Stretch(0.94f);

    /// <summary>His lunch is gone: he hangs his head, ears and tail.</summary>
    public static Motion Sulking { get; } = Act.Once((0, Stance.Rest), (0.25f, Stance.Rest.Head(-8)), (0.7f, Drooping), (1.5f, Drooping));
}
