namespace Quibblix.Levels.L008;

static class SandwichBoxMoves
{
    /// <summary>Now and then something knocks about inside the cardboard box.</summary>
    public static Motion Rattling { get; } = Motion.Loop(3.5).Swing("carton", 3, 0.16, from: 2.4, to: 2.88).Swing("flaps", 1.5, 1.75);

    public static Motion Packing { get; } = Motion.Lasting(1.5)
        .Show("packed").MoveY("packed", (0, 70), (0.12, 90, Ease.Out), (0.35, 0, Ease.In))
        .Squash("", at: 0.35, share: 0.12).Leap("", 0.75, 1.1, height: 40).Squash("", at: 1.08, share: 0.1)
        .Effect("sparkles", Effects.Sparkles, 0.35)
        .CueSound(0.35, Sounds.Snap)
        .CueSound(0.75, Sounds.Child.Yum, channel: 3);
}
