/*
 * Defines the speaking voices and the sounds that bodies and crowds make. A voice is a Throat,
 * wrapped in a Speaker where it is offered to callers, or used directly through Say inside an
 * effect. Fan draws a new random throat for each voice in a crowd, and Step makes one footfall for
 * the walking and running loops.
 */
using static Quibblix.Engine.Synth;

namespace Quibblix.Game.Kit;

/// <summary>The sound bank of the levels, a file to each theme.</summary>
public static partial class Sounds
{
    /// <summary>
    /// The voices differ in pitch and build together: from this one to Tiny the pitch goes from 125
    /// to 520, and Smallness, left at its default here, reaches 1.9.
    /// </summary>
    public static Speaker Man { get; } = new(new Throat(125));

    public static Speaker Woman { get; } = new(new Throat(225, Smallness: 1.17, Breath: 0.12));

    public static Speaker Child { get; } = new(new Throat(300, Smallness: 1.33));

    public static Speaker Baby { get; } = new(new Throat(370, Smallness: 1.6, Roughness: 0.12));

    /// <summary>An old, quavering voice.</summary>
    public static Speaker Elder { get; } = new(new Throat(150, Smallness: 1.04, Breath: 0.2, Roughness: 0.2, Vibrato: 0.035));

    /// <summary>For mice, insects and things with faces.</summary>
    public static Speaker Tiny { get; } = new(new Throat(520, Smallness: 1.9));

    public static Sound Applause { get; } = Sound.Once(2.6, t =>
    {
        // The claps thin out at the end, as their level drops to 0.15. The seven cheers start
        // within 0.7 s and last at most 1.3 s, so they are over by 2 s.
        t.Scatter(130, 0, 2.4, () => Tick(t.Between(800, 2100), t.Between(0.03, 0.05)), [0.7, 1, 0.8, 0.15])
            .Scatter(7, 0, 0.7, () => Fan(t).Say(t.Between(0.8, 1.3), "ieaeei", [1.2, 1.8, 1.9, 1.4]), 0.4)
            .Reverb(0.5);
    });

    /// <summary>A crowd's disappointed "aww".</summary>
    public static Sound CrowdAww { get; } = Sound.Once(1.6, t => t
        .Scatter(8, 0, 0.2, () => Fan(t).Say(t.Between(1, 1.3), "aaoo", [1.2, 1.35, 1, 0.85])).Reverb(0.4));

    public static Sound Cackle { get; } = Sound.Once(1.9, t =>
    {
        var witch = new Throat(420, Smallness: 1.3, Roughness: 0.3, Vibrato: 0.03);
        // The laugh begins at 0.44 s, just after the opening cry of 0.4 s. Each burst starts 0.08
        // lower than the one before, from a factor of 1.65 down to 1.17 for the seventh.
        t.Add(witch.Say(0.4, "hiee", [1.1, 1.7, 1.6]))
            .Repeat(7, 0.14, i => witch.Say(0.11, "hea", [1.65 - 0.08 * i, 1.4 - 0.08 * i]), [1, 0.5], from: 0.44).Reverb(0.4, 1.2);
    });

    public static Sound Ghost { get; } = Sound.Once(2.2, t => t
        .Add(new Throat(300, Breath: 0.25, Vibrato: 0.04).Say(1.7, "uuouu", [0.8, 1.3, 1, 1.4, 0.75]).Swell()).Reverb(0.6, 1.5));

    public static Sound Kiss { get; } = Sound.Once(0.45, t => t
        .Add(Hiss(0.14, [1500, 3000], 7).Swell(0.8), 0.5).Add(0.13, Droplet(1100, 0.04))
        .Add(0.16, new Throat(280, Smallness: 1.2).Say(0.22, "uaa", [1.2, 1]), 0.5));

    public static Sound Chew { get; } = Sound.Once(1.1, t => t.Repeat(4, 0.26, i =>
        Hiss(0.16 + 0.01 * i, [1900, 800]).Flutter(130).Decay(3).With(Thud(140, 0.1), 0.5), [1, 0.6]));

    public static Sound Gulp { get; } = Sound.Once(0.4, t => t.Add(Sine(0.1, [330, 140]).Swell(0.3)).Add(0.12, Droplet(210, 0.16)));

    public static Sound Slurp { get; } = Sound.Once(0.7, t => t.Add(Hiss(0.6, [700, 1100, 2400], 6).Tremolo(26, 0.8).Swell(0.7)));

    /// <summary>
    /// The sniffs last 0.1, 0.14 and 0.18 s, so the third fills its whole step; a fourth of 0.22 s
    /// would outlast it.
    /// </summary>
    public static Sound Sniff { get; } = Sound.Once(0.7, t => t
        .Repeat(3, 0.18, i => Hiss(0.1 + 0.04 * i, [1800, 3000], 3).Swell(0.7), [0.7, 1]));

    public static Sound Blow { get; } = Sound.Once(0.8, t => t.Add(Hiss(0.75, [1100, 700, 500]).Swell(0.2)));

    /// <summary>
    /// The instrument is a lambda that gets the pitch and length of each note. It starts at 0.93 of
    /// the pitch and slides up into it, as a whistler does.
    /// </summary>
    public static Sound Whistle { get; } = Sound.Once(1.3, t => t.Tune((pitch, seconds) =>
        Sine(seconds, [pitch * 0.93, pitch, pitch, pitch], 0.01).Fade(0.03, 0.06), 0.15, "C6 E6 G6 - E6 G6 - -").Reverb());

    public static Sound TummyRumble { get; } = Sound.Once(1.2, t => t
        .Add(Rasp(1.1, [35, 60, 28, 45, 22], [260, 380, 200]).LowPass(700).Swell(0.3))
        .Scatter(5, 0.4, 1, () => Droplet(t.Between(160, 300)), 0.5));

    /// <summary>
    /// The second, softer beat follows at 0.24 s, and a loop of 0.85 s makes about 70 heartbeats a
    /// minute.
    /// </summary>
    public static Sound Heartbeat { get; } = Sound.Loop(0.85, t => t.Add(Thud(75, 0.2).Drive(2)).Add(0.24, Thud(90, 0.16).Drive(2), 0.7));

    /// <summary>
    /// An even number of steps keeps the two feet alternating across the join of the loop, here and
    /// in Running.
    /// </summary>
    public static Sound Footsteps { get; } = Sound.Loop(1.8, t => t.Repeat(4, 0.45, i => Step(t, i)));

    public static Sound Running { get; } = Sound.Loop(1.2, t => t.Repeat(6, 0.2, i => Step(t, i)));

    /// <summary>
    /// Ignores the length that Tune passes and plucks with 0 instead, so each note is a short dab.
    /// </summary>
    public static Sound Tiptoe { get; } = Sound.Once(1.6, t => t
        .Tune((pitch, _) => Pluck(pitch, 0).Decay(), 0.17, "A3 . C4 . E4 . Eb4 E4").Reverb());

    static Throat Fan(Track t)
    {
        // One draw sets both pitch and size, so a high voice also gets a small throat: 0 gives 130
        // and 1, 0.5 gives 225 and 1.175, 1 gives 320 and 1.35.
        var youth = t.Between(0, 1);
        return new Throat(130 + 190 * youth, 1 + 0.35 * youth, Breath: 0.2);
    }

    /// <summary>
    /// The remainder is taken before the multiplication, so even steps thud at 110 and odd ones at
    /// 128.
    /// </summary>
    static Wave Step(Track t, int number) => Thud(110 + number % 2 * 18, 0.11).With(Tick(1100, t.Between(0.05, 0.08)), 0.4);
}
