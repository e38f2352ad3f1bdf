using static Quibblix.Game.Kit.Stance;

namespace Quibblix.Game.Kit;

/// <summary>Small animated accents. Those that loop say so; the others play once.</summary>
public static class Effects
{
    /// <summary>Hearts float up. Loops.</summary>
    public static Effect Hearts => field ??= Rising("hearts", 1.5f);

    /// <summary>Loops.</summary>
    public static Effect Zzz => field ??= Rising("zzz", 2.4f);

    /// <summary>Music floats up. Loops.</summary>
    public static Effect Notes => field ??= Rising("notes", 1.6f);

    /// <summary>Twinkles around the origin. Loops.</summary>
    public static Effect Sparkles => field ??= new("sparkles", Staggered(1.1f, 5, (stance, bit, age) => stance.Scale(bit, Swell(age))));

    /// <summary>A drop slides down. Loops.</summary>
    public static Effect Sweat => field ??= new("sweat", Staggered(1.1f, 1, (stance, bit, age) =>
        stance.Move(bit, 0, -34 * age * age).Fade(bit, Math.Min(1, 3 * Swell(age)))));

    /// <summary>Stars circle the origin. Loops.</summary>
    public static Effect Stars => field ??= new("stars", Staggered(1.2f, 3, (stance, bit, age) =>
    {
        var (sin, cos) = MathF.SinCos(age * MathF.Tau);
        return stance.Move(bit, 70 * cos, 20 * sin).Scale(bit, 0.9f - 0.25f * sin).Turn(bit, 20 * cos);
    }));

    /// <summary>Tears fly out to both sides; the origin goes between the eyes. Loops.</summary>
    public static Effect Tears => field ??= new("tears", Staggered(0.7f, 6, (stance, bit, age) =>
    {
        var side = bit is "bit1" or "bit3" or "bit5" ? -1 : 1;
        return stance.Move(bit, side * 84 * age, 90 * age - 150 * age * age).Turn(bit, side * -60 * age)
            .Scale(bit, Math.Min(1, 3 * Swell(age)));
    }));

    /// <summary>A throbbing vein. Loops.</summary>
    public static Effect Anger => field ??= new("anger", Act.Loop(0.45f, Rest.Scale("bit1", 0.8f), Rest.Scale("bit1", 1.1f)));

    /// <summary>Springs up and stays.</summary>
    public static Effect Question => field ??= new("question", Springing("bit1"));

    /// <summary>Springs up and stays.</summary>
    public static Effect Exclamation => field ??= new("exclamation", Springing("bit1"));

    /// <summary>Springs open from its tail and stays. About 180 x 120 fits in its joint "content".</summary>
    public static Effect Speech => field ??= new("speech", Springing("bubble"));

    /// <inheritdoc cref="Speech"/>
    public static Effect Thought => field ??= new("thought", Act.Once(
        (0, Rest.Scale("bit1", 0).Scale("bit2", 0).Scale("bubble", 0)), (0.12f, Rest.Scale("bit2", 0).Scale("bubble", 0)),
        (0.24f, Rest.Scale("bubble", 0)), (0.44f, Rest.Scale("bubble", 1.1f)), (0.58f, Rest)));

    /// <summary>A puff along the ground, which clears.</summary>
    public static Effect Dust => field ??= new("dust", Burst(0.6f, 5, (stance, bit, index, age) =>
        stance.Move(bit, (index == 4 ? 0 : index % 2 * 2 - 1) * (70 * MathF.Sqrt(age) - 30), 22 * age)
            .Scale(bit, Swell(MathF.Sqrt(age)) * 1.2f)));

    /// <summary>Water leaps and falls back.</summary>
    public static Effect Splash => field ??= new("splash", Burst(0.7f, 4, (stance, bit, index, age) =>
        stance.Scale("crown", 0.6f + 0.7f * age, 1.1f * Swell(MathF.Sqrt(age))).Scale(bit, Math.Min(1, 3 * Swell(age)))
            .Move(bit, (index % 2 * 2 - 1) * (80 * age - 24), 130 * Swell(age) - 80)));

    /// <summary>Bursts about 250 up and to each side, then flutters away.</summary>
    public static Effect Confetti => field ??= new("confetti", Burst(1.6f, 18, (stance, bit, index, age) =>
    {
        var (sin, cos) = MathF.SinCos(0.3f + index * 7 % 18 * 0.15f);
        var reach = (170 + index * 5 % 7 * 26) * (1 - MathF.Exp(-7 * age));
        return stance.Move(bit, reach * cos, reach * sin - 230 * age * age).Turn(bit, (index % 2 * 2 - 1) * (400 + 20 * index) * age)
            .Scale(bit, 1.3f * Math.Min(1, 5 * Swell(age)));
    }));

    /// <summary>0 at the start and the end of a life, 1 in its middle.</summary>
    static float Swell(float age) => Math.Max(0, MathF.Sin(age * MathF.PI));

    static Effect Rising(string picture, float seconds) => new(picture, Staggered(seconds, 3, (stance, bit, age) =>
        stance.Move(bit, 8 * MathF.Sin(age * MathF.Tau), 50 * age - 20).Scale(bit, Math.Min(1, 2 * Swell(age)))));

    static Motion Springing(string joint) => Act.Once(
        (0, Rest.Scale(joint, 0)), (0.16f, Rest.Scale(joint, 1.1f, 1.25f).Turn(joint, -8)),
        (0.3f, Rest.Scale(joint, 1, 0.93f).Turn(joint, 5)), (0.46f, Rest));

    /// <summary>Every bit lives the same life over and over, each a little later than the last.</summary>
    static Motion Staggered(float seconds, int bits, Func<Stance, string, float, Stance> pose) => Act.Sampled(seconds, loops: true, phase =>
        Enumerable.Range(0, bits).Aggregate(Rest, (stance, i) => pose(stance, $"bit{i + 1}", (phase % 1 + 1 - (float)i / bits) % 1)));

    static Motion Burst(float seconds, int bits, Func<Stance, string, int, float, Stance> pose) => Act.Sampled(seconds, loops: false, age =>
        Enumerable.Range(0, bits).Aggregate(Rest, (stance, i) => pose(stance, $"bit{i + 1}", i, age)));
}
