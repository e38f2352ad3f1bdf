/*
 * Builds vehicles, signals and machinery, mostly from regular pulses laid out with Repeat. In the
 * loops, count times step equals the loop length, so that the beat carries on evenly over the
 * join; change one and the others must follow. Motor is the shared engine tone, which CarStart,
 * CarPass, Plane and Street drive with pitch curves of their own.
 */
using static Quibblix.Engine.Synth;

namespace Quibblix.Game.Kit;

public static partial class Sounds
{
    /// <summary>An idling car.</summary>
    public static Sound Engine { get; } = Sound.Loop(2, t => t
        .Repeat(48, 2 / 48.0, i => Thud(i % 4 == 0 ? 78 : 92, t.Between(0.06, 0.07)).Drive(2)));

    /// <summary>
    /// The engine catches at 0.6 s, while the starter still has 0.05 s to run, so no silence falls
    /// between them.
    /// </summary>
    public static Sound CarStart { get; } = Sound.Once(1.9, t => t
        .Add(Saw(0.65, [70, 85], 0.25, 8).LowPass(900, 2).Tremolo(8, 0.7).Fade(0.03, 0.08), 0.7)
        .Add(0.6, Motor(1.25, [35, 95, 70, 45, 40]).Fade(0.04, 0.5)));

    public static Sound CarPass { get; } = Sound.Once(2.0, t => t
        .Add(Motor(2, [70, 90, 105, 80, 70]).Swell()).Add(Hiss(2, [500, 1100, 400]).Swell(), 0.35));

    /// <summary>
    /// The index makes the second hoot longer: 0.15 s, then 0.35 s from 0.22 s on. The two pitches,
    /// 349 and 440, form a major third.
    /// </summary>
    public static Sound Horn { get; } = Sound.Once(0.65, t => t.Repeat(2, 0.22, i =>
        Saw(0.15 + 0.2 * i, 349).With(Saw(0.15 + 0.2 * i, 440), 1).LowPass(1600, 1.5).Fade(0.01, 0.04)));

    public static Sound Brake { get; } = Sound.Once(0.8, t => t
        .Add(Sine(0.75, [1350, 1280, 950], 0.025, 43).With(Hiss(0.75, [1500, 1000], 5), 0.9).Fade(0.05, 0.2)));

    /// <summary>
    /// Each sweep lasts 0.83 s but the next starts after 0.8 s, so the fades of 0.03 s cross. Both
    /// ends of the curve are 600, which hides the seam.
    /// </summary>
    public static Sound Siren { get; } = Sound.Loop(1.6, t => t
        .Repeat(2, 0.8, _ => Square(0.83, [600, 850, 900, 760, 600]).LowPass(1400).Fade(0.03, 0.03)));

    public static Sound BicycleBell { get; } = Sound.Once(1.0, t => t
        .Repeat(3, 0.05, _ => Metal(2100, 0.4)).Repeat(3, 0.05, _ => Metal(2100, 0.55), from: 0.3));

    /// <summary>
    /// Every fourth chuff is brighter, 1100 against 750, and a thud falls under every second one.
    /// </summary>
    public static Sound Train { get; } = Sound.Loop(1.6, t => t
        .Repeat(8, 0.2, i => Hiss(0.2 + 0.002 * i, i % 4 == 0 ? 1100 : 750).Fade(0.015, 0.18)).Repeat(4, 0.4, _ => Thud(85), 0.5));

    public static Sound TrainWhistle { get; } = Sound.Once(1.5, t => t
        .Tune(Flute, 0.14, "D5+F5+A5 - . D5+F5+A5 - - - -").Add(Hiss(1.2, 1800).Swell(), 0.25).Reverb(0.3));

    public static Sound ShipHorn { get; } = Sound.Once(1.9, t => t
        .Add(Saw(1.4, 110).With(Saw(1.4, 165), 0.7).LowPass(600).Fade(0.08, 0.25)).Reverb(0.35, 1.2));

    /// <summary>
    /// The 24.0 keeps the division in floating point. With 2 / 24 the step would be the integer 0
    /// and all the beats would fall at once.
    /// </summary>
    public static Sound Helicopter { get; } = Sound.Loop(2, t => t
        .Repeat(24, 2 / 24.0, _ => Rumble(t.Between(0.08, 0.09), [900, 250]).Decay(3).With(Thud(80, 0.07), 0.8))
        .Bed(s => Hiss(s, 1500, 6), 0.1));

    public static Sound Plane { get; } = Sound.Loop(3, t => t.Bed(s => Motor(s, [98, 102, 98])).Bed(s => Hiss(s, 700), 0.4));

    public static Sound Rocket { get; } = Sound.Once(2.2, t => t
        .Add(Rumble(2.2, [250, 900, 1500, 700]).Flutter(30, 0.4).Swell(0.35)).Add(Sine(2.2, [150, 900]).Swell(), 0.12));

    /// <summary>A fan or an air conditioner.</summary>
    public static Sound Blower { get; } = Sound.Loop(3, t => t.Bed(s => Hiss(s, 550, 0.7).Tremolo(18, 0.25)).Add(Sine(3, 120), 0.15));

    public static Sound Drill { get; } = Sound.Once(1.1, t => t
        .Add(Saw(1.05, [120, 380, 400, 370, 390, 150], 0.02, 33).BandPass(1200, 1).LowPass(2500).Fade(0.04, 0.2)));

    /// <summary>Cogs and pistons at work.</summary>
    public static Sound Machine { get; } = Sound.Loop(1.6, t => t
        .Repeat(4, 0.4, _ => Thud(105)).Repeat(8, 0.2, i => Metal(i % 2 == 0 ? 620 : 830, 0.08), 0.4, from: 0.1)
        .Repeat(2, 0.8, _ => Hiss(0.22, 2400).Swell(0.2), 0.25, from: 0.55).Add(Sine(1.6, 110), 0.1));

    /// <summary>
    /// Each of the eight bleeps draws its own pitch and leaves 0.015 s of silence before the next.
    /// </summary>
    public static Sound Robot { get; } = Sound.Once(0.9, t => t
        .Repeat(8, 0.1, _ => Square(0.085, t.Between(400, 1200)).LowPass(1800).Fade(0.005, 0.02)));

    public static Sound Laser { get; } = Sound.Once(0.35, t => t.Add(Square(0.32, [1900, 800, 400, 250]).LowPass(2400).Decay(3)));

    /// <summary>
    /// Adds a square wave an octave below and ties the filter to the pitch, so the tone brightens
    /// as the engine speeds up. At a pitch of 70 the square is at 35 and the cutoff at 560.
    /// </summary>
    static Wave Motor(double seconds, Curve pitch) =>
        Saw(seconds, pitch, 0.03, 23).With(Square(seconds, pitch * 0.5), 0.5).LowPass(pitch * 8, 1.5).Flutter(40, 0.3);
}
