namespace Quibblix.Levels.L135;

static class HandlessClockClips
{
    /// <summary>The clock's foot and the middle of its face; the grandpa, and the cat asleep on the runner.</summary>
    public static readonly Vector2 ClockFoot = new(150, -440), ClockFace = ClockFoot + new Vector2(0, 470),
        Grandpa = new(-170, -432), Cat = new(-10, -452);

    /// <summary>The pendulum swings once the clock has both hands again.</summary>
    public static Motion Going { get; } = Motion.Loop(1.2).Turn("pendulum", (0, 12, Ease.Smooth), (0.6, -12, Ease.Smooth), (1.2, 12, Ease.Smooth));

    /// <summary>The new long hand springs onto the face, sweeps once round, and the short hand moves on an hour with it.</summary>
    public static Motion Sweeping { get; } = Motion.Lasting(1.6)
        .Scale("", (0, 0.2), (0.3, 1.15, Ease.OutBack), (0.45, 1)).Turn("", (0.45, 0f), (1.6, -360f, Ease.Smooth));

    public static Motion HourOn { get; } = Motion.Lasting(1.6).Turn("hourHand", (0.45, 0f), (1.6, -30f, Ease.Smooth));

    /// <summary>The grandpa scratches his head at the clock.</summary>
    public static readonly Stance Puzzled = Stance.Rest.RightArm(150, 120).Head(-8).Look(6, 4).Wear(Quibblix.Game.Kit.Face.Thinking);
}
