namespace Quibblix.Levels.L040;

static class StoppedClockClips
{
    static readonly Stance Glad = Stance.Rest.LeftArm(100, 15).Wear(Face.Laughing);

    /// <summary>He holds out an empty hand.</summary>
    public static Motion Wondering { get; } = Moves.Breathing(Stance.Rest.RightArm(58, 30));

    /// <summary>Made to lie over <see cref="Wondering"/>, so that the remote stays in his hand.</summary>
    public static Motion Rejoicing { get; } = Act.Loop(0.5f, Glad, Stance.Rest.LeftArm(75, 55).Head(-5).Wear(Face.Laughing));

    public static Motion Stopped { get; } = Motion.Loop(1.6).Fade("warning", (0, 1), (0.8, 0), (1.6, 1));

    /// <summary>The clock jumps to life and races to catch up with the time.</summary>
    public static Motion Running { get; } = Motion.Lasting(4)
        .Switch("mood", (0, "full")).PopIn("full", 0).Squash("", at: 0).Swing("", 5, 0.25, from: 0.3, to: 1.3)
        .Turn("minuteHand", (0, 0), (0.3, 18), (2.8, -1020, Ease.OutBack), (4, -1032)).Turn("hourHand", (0.3, 0), (2.8, -86));

    public static Motion Loosened { get; } = Motion.Lasting(0.5).Scale("", (0, 1), (0.15, 1.18), (0.5, 1, Ease.OutBack));

    public static Motion Revealed { get; } = Motion.Lasting(1).PopIn("", 0).Leap("", 0.1, 0.7, height: 70).Squash("", at: 0.68);
}
