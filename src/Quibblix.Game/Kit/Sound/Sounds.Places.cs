/*
 * Builds the background loops of places, 6 to 9 seconds long. A quiet Bed or a slow chord usually
 * carries the loop, and calls, drops or passing cars are set over it at chosen times. Helpers such
 * as Warble take the track itself and place their call on it, so they stand as statements, with
 * Reverb chained to the last one.
 */
using static Quibblix.Engine.Synth;

namespace Quibblix.Game.Kit;

public static partial class Sounds
{
    /// <summary>
    /// The bird calls at 0.7, 3.9 and 6.2 s leave uneven gaps of 3.2, 2.3 and, round the join, 3.5
    /// s, which makes the repeat harder to notice.
    /// </summary>
    public static Sound Meadow { get; } = Sound.Loop(9, t =>
    {
        t.Bed(Breeze, 0.3);
        Warble(t, 0.7, 0.7);
        Warble(t, 3.9, 0.3);
        Warble(t, 6.2, 0.5).Reverb(0.35, 1.2);
    });

    public static Sound Night { get; } = Sound.Loop(8, t =>
    {
        // Sixteen chirps and eleven chirps both fill the 8 s, so the two insects drift against
        // each other within the loop. The 11.0 avoids an integer division that would give a step
        // of 0.
        t.Bed(Breeze, 0.25).Repeat(16, 0.5, _ => Chirp(3700), [0.25, 0.12, 0.25]).Repeat(11, 8 / 11.0, _ => Chirp(4150), 0.1, from: 0.2);
        Hoot(t, 3, 0.6).Reverb(0.35, 1.4);
    });

    /// <summary>
    /// The waves last 5.4 and 5.7 s but start 4.5 s apart, so one swells while the other ebbs; the
    /// second reaches past the loop's end, to 10.2 s.
    /// </summary>
    public static Sound Sea { get; } = Sound.Loop(9, t => t
        .Bed(s => Rumble(s, 380), 0.3)
        .Repeat(2, 4.5, i => Rumble(5.4 + 0.3 * i, [350, 900, 2400, 1900, 1300, 900]).Flutter(12, 0.2).Swell(0.38))
        .Repeat(2, 0.4, _ => GullCry(0.33), 0.12, from: 4.4));

    public static Sound Underwater { get; } = Sound.Loop(7, t => t
        .Bed(s => Rumble(s, 260).Flutter(1.5, 0.5), 0.7).Scatter(24, 0, 7, () => Droplet(t.Between(220, 620), 0.1), 0.7).Reverb(0.5, 1.2));

    /// <summary>
    /// Each car is pitched 9 above the last, starting at 70, 79 and 88, and overlaps the next by
    /// 0.4 s.
    /// </summary>
    public static Sound Street { get; } = Sound.Loop(9, t => t
        .Bed(s => Rumble(s, 330), 0.45)
        .Repeat(3, 3, i => Motor(3.4, [70 + 9 * i, 82 + 9 * i, 62 + 9 * i]).With(Hiss(3.4, [500, 950, 400]), 1).Swell(), [0.8, 0.45, 0.7])
        .Repeat(2, 0.22, _ => Brass(392, 0.1).With(Brass(494, 0.1), 1), 0.16, from: 5.6).Reverb(0.3));

    /// <summary>People murmuring: a market, a hall, a party.</summary>
    public static Sound Crowd { get; } = Sound.Loop(6, t => t
        .Scatter(110, 0, 6, () => Fan(t).Say(t.Between(0.15, 0.3), "m" + "aeoir"[(int)t.Between(0, 4.9)] + "r", [1.1, t.Between(0.8, 1.2)])
            .LowPass(1500))
        .Reverb(0.9, 1.1));

    public static Sound Jungle { get; } = Sound.Loop(9, t =>
    {
        t.Bed(s => Hiss(s, 4300, 9).Tremolo(31, 0.7).Flutter(0.7, 0.7), 0.1).Bed(Breeze, 0.2)
            .Repeat(5, 0.2, i => Sine(0.15, [520 + 40 * i, 800 + 60 * i]).Swell(), [0.25, 0.6], from: 1)
            .Repeat(2, 0.6, _ => Sine(0.4, [1300, 1900, 1100]).Swell(), 0.35, from: 6.6)
            .Scatter(5, 0, 9, () => Rasp(0.2, [50, 65], 750).Swell(), 0.35);
        Warble(t, 4, 0.4).Reverb(0.45, 1.4);
    });

    public static Sound Cave { get; } = Sound.Loop(8, t => t
        .Bed(s => Hiss(s, [170, 220, 170], 5), 0.3).Scatter(7, 0, 8, () => Droplet(t.Between(650, 1400))).Reverb(0.9, 2.4));

    public static Sound Space { get; } = Sound.Loop(8, t => t
        .Tune(Pad, 4, "C3+G3+D4 Bb2+F3+D4", 0.5).Tune(MusicBox, 1, ". G6 . D6 . A6 F6 .", 0.22).Reverb(0.6, 2.6));

    /// <summary>
    /// The melody reaches Eb6 on its ninth step, at 4 s, just as the chord below changes from E3 to
    /// Eb3.
    /// </summary>
    public static Sound Spooky { get; } = Sound.Loop(8, t => t
        .Bed(Breeze, 0.4).Tune(Pad, 4, "A2+E3+C4 A2+Eb3+C4", 0.3).Tune(MusicBox, 0.5, "A5 . C6 . E6 . . . Eb6 . . C6 B5 . . .", 0.35)
        .Reverb(0.55, 2.2));
}
