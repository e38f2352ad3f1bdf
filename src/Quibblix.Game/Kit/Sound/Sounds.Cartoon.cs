/*
 * Builds the cartoon effects and short pieces of music as static properties, whose initializers
 * run once. An initializer gives a length in seconds and a lambda that layers waves on a track, by
 * Add at a time, Repeat at a fixed step or Tune from a string of notes, and shapes them with
 * chained filters and fades. No initializer reads another property of the class, so their order is
 * free. In a Tune string every space-separated token takes one step, the rests and holds written .
 * and - included, but the bar sign | takes none.
 */
using static Quibblix.Engine.Synth;

namespace Quibblix.Game.Kit;

public static partial class Sounds
{
    public static Sound Boing { get; } = Sound.Once(0.75, t => t
        .Add(Saw(0.72, [130, 210, 235, 245], 0.14, 15).LowPass([1500, 700, 400], 4).Decay(3.5)));

    public static Sound Jump { get; } = Sound.Once(0.3, t => t.Add(Square(0.26, [220, 330, 700]).LowPass(1300).Fade(0.01, 0.14)));

    /// <summary>A rising slide whistle.</summary>
    public static Sound Rise { get; } = Sound.Once(0.7, t => t.Add(Sine(0.65, [450, 650, 1350], 0.012, 8).Drive(1).Fade(0.04, 0.12)));

    /// <summary>A falling slide whistle.</summary>
    public static Sound Fall { get; } = Sound.Once(1.0, t => t.Add(Sine(0.95, [1600, 1150, 700, 380], 0.012, 8).Drive(1).Fade(0.04, 0.2)));

    /// <summary>
    /// Seven notes 0.065 s apart start the last one at 0.39 s, which leaves about half a second for
    /// it to ring.
    /// </summary>
    public static Sound Grow { get; } = Sound.Once(0.9, t => t.Tune(Marimba, 0.065, "C4 E4 G4 C5 E5 G5 C6").Reverb());

    /// <summary>
    /// These are the notes of Grow in reverse at the same pace, so a change to one needs the same
    /// change in the other to keep them a pair.
    /// </summary>
    public static Sound Shrink { get; } = Sound.Once(0.9, t => t.Tune(Marimba, 0.065, "C6 G5 E5 C5 G4 E4 C4").Reverb());

    public static Sound Stretch { get; } = Sound.Once(0.7, t => t.Add(Rasp(0.65, [70, 130, 260], [500, 1100]).Fade(0.06, 0.1)));

    public static Sound Wobble { get; } = Sound.Once(0.8, t => t.Add(Sine(0.78, [300, 260], 0.25, 9).Drive(1.5).Decay(2.5)));

    /// <summary>A bowstring or a rubber band let go.</summary>
    public static Sound Twang { get; } = Sound.Once(0.6, t => t
        .Add(Saw(0.58, [190, 150, 147, 147], 0.03, 24).LowPass([2600, 700, 300], 3).Decay()));

    public static Sound Swish { get; } = Sound.Once(0.25, t => t.Add(Hiss(0.22, [700, 2400, 1200], 2.5).Swell(0.5)));

    public static Sound Whoosh { get; } = Sound.Once(0.7, t => t.Add(Hiss(0.68, [250, 600, 1400, 400], 2).Swell(0.55)));

    public static Sound Spin { get; } = Sound.Once(1.0, t => t.Add(Hiss(0.98, [500, 1500, 700], 3).Tremolo(10).Swell()));

    /// <summary>Something vanishing in a puff of smoke.</summary>
    public static Sound Poof { get; } = Sound.Once(0.5, t => t
        .Add(Hiss(0.48, [1300, 450, 300]).Fade(0.015, 0.45)).Add(Thud(140, 0.1), 0.5));

    /// <summary>
    /// Eleven notes at 0.06 s put the last at 0.6 s, while the hiss runs on to 1.1 s beneath the
    /// echo. The scale is pentatonic, without semitones, so notes that ring into each other don't
    /// clash.
    /// </summary>
    public static Sound Magic { get; } = Sound.Once(1.7, t => t
        .Tune(MusicBox, 0.06, "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7").Add(Hiss(1.1, [2500, 6000], 4).Swell(0.6), 0.12).Reverb(0.45, 1.3));

    public static Sound Sparkle { get; } = Sound.Once(1.0, t => t.Tune(MusicBox, 0.07, "G6 C7 A6 E7").Reverb(0.4, 1));

    public static Sound Ding { get; } = Sound.Once(1.1, t => t.Add(Bell(Note("E6"), 0.3)));

    /// <summary>The soft notes of a gesture that fills up, one a quarter, each higher than the last.</summary>
    public static IReadOnlyList<Sound> Filling { get; } =
        [.. new[] { "E6", "G6", "C7" }.Select(note => Sound.Once(0.25, t => t.Add(Struck(0.2, Note(note), (1, 1, 1), (2, 0.25, 0.4)))))];

    /// <summary>
    /// The second strike comes at 0.11 s, before the first has run its 0.14 s, so the two overlap
    /// slightly.
    /// </summary>
    public static Sound Blink { get; } = Sound.Once(0.3, t => t.Repeat(2, 0.11, _ => Struck(0.14, Note("C7"), (1, 1, 1), (3, 0.2, 0.3))));

    /// <summary>Stars circling a head.</summary>
    public static Sound Dizzy { get; } = Sound.Once(1.6, t => t
        .Add(Sine(1.5, [900, 700], 0.18, 4).Swell(0.2), 0.5).Tune(MusicBox, 0.125, "E6 G6 C7 G6 E6 G6 C7 G6", 0.6).Reverb());

    public static Sound Love { get; } = Sound.Once(1.9, t => t.Tune(Pluck, 0.085, "F4 A4 C5 E5 F5 A5 C6+E6 - - - - -").Reverb(0.45, 1.4));

    /// <summary>
    /// A whole-tone scale climbs to C6 at 0.54 s and returns to C5 at 1.08 s; its equal steps give
    /// the ear no home note.
    /// </summary>
    public static Sound Dream { get; } = Sound.Once(2.2, t => t
        .Tune(Pluck, 0.09, "C5 D5 E5 F#5 G#5 A#5 C6 A#5 G#5 F#5 E5 D5 C5 - -").Reverb(0.5, 1.5));

    /// <summary>
    /// The two rests before C6 bring the bell in at 0.26 s, together with the second chord. That
    /// holds only while both tunes use the same step.
    /// </summary>
    public static Sound TaDa { get; } = Sound.Once(1.3, t => t
        .Tune(Brass, 0.13, "G4+C5+E5 . G4+C5+E5+G5 - - - -").Tune(Bell, 0.13, ". . C6", 1).Reverb(0.3));

    /// <summary>A sad trombone.</summary>
    public static Sound Fail { get; } = Sound.Once(1.9, t => t
        .Repeat(3, 0.32, i => Saw(0.29, 233 * Math.Pow(0.944, i)).LowPass([350, 1200, 500], 2).Fade(0.03, 0.06))
        .Add(0.96, Saw(0.85, [196, 192], 0.025).LowPass([350, 1200, 800, 400], 2).Fade(0.03, 0.3)));

    /// <summary>
    /// The third chord falls on the fifth step, at 4 * 0.2 = 0.8 s, and the thud is placed there by
    /// hand, so a new step length means moving it too.
    /// </summary>
    public static Sound Suspense { get; } = Sound.Once(1.8, t => t
        .Tune(Brass, 0.2, "D3+A3 . C#3+G#3 . F3+B3+D4 - - -").Add(0.8, Thud(73, 0.7)).Reverb(0.35, 1.1));

    /// <summary>
    /// The last of 24 ticks starts at 23 * 0.045 = 1.035 s and the final crash follows at 1.1 s. A
    /// longer roll needs later times for the crash.
    /// </summary>
    public static Sound DrumRoll { get; } = Sound.Once(1.7, t => t
        .Repeat(24, 0.045, _ => Tick(1900, t.Between(0.07, 0.09)).With(Thud(190, 0.05), 0.6), [0.25, 0.8])
        .Add(1.1, Hiss(0.6, 5000).Decay(4), 0.7).Add(1.1, Thud(90)));

    /// <summary>
    /// Both tunes must fill the loop exactly: 24 steps of 0.3 s and 8 of 0.9 s each make 7.2 s,
    /// with one low note under every three steps of melody.
    /// </summary>
    public static Sound Lullaby { get; } = Sound.Loop(7.2, t => t
        .Tune(MusicBox, 0.3, "G5 - E5 A5 - G5 | E5 - C5 D5 - - | F5 - D5 G5 - F5 | E5 D5 B4 C5 - -")
        .Tune(MusicBox, 0.9, "C4 F4 C4 G3 D4 B3 G3 C4", 0.5).Reverb(0.35, 1.3));

    /// <summary>Dance music, for radios, speakers and parties.</summary>
    public static Sound Disco { get; } = Sound.Loop(4, t => t
        .Repeat(8, 0.5, _ => Thud(65, 0.22).Drive(2)).Repeat(4, 1, _ => Tick(1500, 0.12), 0.55, from: 0.5)
        .Repeat(8, 0.5, _ => Tick(6000, 0.1), 0.25, from: 0.25)
        .Tune(Bass, 0.25, "A2 A3 A2 A3 F2 F3 F2 F3 C3 C4 C3 C4 G2 G3 G2 B2", 0.5)
        .Tune(Brass, 0.25, "A4+E5 . . C5+E5 . A4+F5 . . G4+E5 . . C5+G5 . B4+D5 - .", 0.25).Reverb(0.15));
}
