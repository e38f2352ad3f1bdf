namespace Quibblix.Game.Core;

/// <summary>The game's name in its own letters, 700 units wide, standing on its origin.</summary>
public static class Logo
{
    static readonly string[] Letters = ["q", "u", "i1", "b1", "b2", "l", "i2", "x"];

    /// <summary>The letters spring up one after another.</summary>
    public static Motion Arrive { get; } = EachLetter(Motion.Lasting(0.8), (motion, letter, index) =>
        motion.PopIn(letter, index * 0.05, 0.3).Leap(letter, index * 0.05, index * 0.05 + 0.35, height: 46));

    /// <summary>A wave runs through the letters.</summary>
    public static Motion Ripple { get; } = EachLetter(Motion.Loop(1.6), (motion, letter, index) =>
        motion.Bob(letter, 5, 1.6, phase: -index / 8.0));

    public static Node Build() => Prop("logo");

    static Motion EachLetter(Motion motion, Func<Motion, string, int, Motion> move) =>
        Letters.Index().Aggregate(motion, (soFar, letter) => move(soFar, "letter-" + letter.Item, letter.Index));
}
