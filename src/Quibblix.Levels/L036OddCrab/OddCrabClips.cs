namespace Quibblix.Levels.L036;

static class OddCrabClips
{
    /// <summary>Parts only slide, which keeps a whole beach of crabs cheap to draw.</summary>
    public static Motion Fidgeting { get; } = Motion.Loop(2.4)
        .Bob("shell", 2, 1.2).Bob("clawLeft", 4, 0.8).Bob("clawRight", 4, 0.8, phase: 0.5)
        .MoveX("pupils", (0, -5), (0.9, -5), (1.1, 5), (2.2, 5), (2.4, -5));

    public static Motion Snapping { get; } = Motion.Lasting(0.6)
        .Swing("clawLeft", 20, 0.2, to: 0.6).Swing("clawRight", -20, 0.2, to: 0.6).Show("grin");

    /// <summary>Found, he springs up over the others and shows off.</summary>
    public static Motion ShowingOff { get; } = Motion.Lasting(1)
        .Squash("", at: 0, seconds: 0.15).Scale("", (0.1, 1), (0.45, 2.7, Ease.OutBack)).Leap("", 0.1, 0.45, height: 60, y: 190)
        .Swing("", 9, 0.3, from: 0.4, to: 1).Swing("clawLeft", 22, 0.25).Swing("clawRight", 22, 0.25).Show("grin");

    public static Clip Hiding { get; } = new(() => Group(OddCrab()), Fidgeting);

    public static Node OddCrab() =>
        Prop("crab", [("#F2645B", "#45B0F0"), ("#D9414F", "#2F8BD0"), ("#FFA898", "#B3E4FF")])
            .Scaled(0.54f).Also(crab => crab["shades"].Visible = true);
}
