/*
 * Makes the animal sounds from code, with no recordings. Each property is set once, from a length
 * in seconds and a function that lays waves on a track, and Sound.Loop takes the place of
 * Sound.Once where the sound is to go round. Voices come from a Throat that says a few letters
 * along a curve of pitch factors; the rest are built from tones, hisses and knocks. The start
 * times and lengths inside a recipe must fit its total length, with room left for any reverb. The
 * private helpers at the end hold the calls that the cricket, gull, owl and birdsong are made of.
 */
using static Quibblix.Engine.Synth;

namespace Quibblix.Game.Kit;

public static partial class Sounds
{
    /// <summary>
    /// The second bark starts at 0.27, a little lower (280 after 300), and ends at 0.44, which
    /// leaves 0.21 seconds for the echo.
    /// </summary>
    public static Sound Bark { get; } = Sound.Once(0.65, t => t
        .Repeat(2, 0.27, i => new Throat(300 - 20 * i, 1.05, 0.2, 0.4).Say(0.17, "uaaou", [0.9, 1.45, 1.2, 0.7]).Drive(2))
        .Reverb(0.15, 0.4));

    /// <summary>
    /// The cries grow longer, 0.2, 0.3 and 0.4 seconds from 0, 0.3 and 0.6, so the last ends at
    /// 1.0.
    /// </summary>
    public static Sound Whimper { get; } = Sound.Once(1.1, t => t
        .Repeat(3, 0.3, i => new Throat(800, 1.5).Say(0.2 + 0.1 * i, "mum", [1, 1.3, 1.15, 0.85]), [1, 0.7]));

    public static Sound Growl { get; } = Sound.Once(1.1, t => t
        .Add(new Throat(75, 0.8, 0.15, 0.7).Say(1.05, "rrror", [0.9, 1.1, 1, 0.8]).Tremolo(24, 0.6)));

    public static Sound Meow { get; } = Sound.Once(0.85, t => t
        .Add(new Throat(560, 1.6).Say(0.8, "mieaaou", [0.9, 1.25, 1.35, 1.15, 0.85])));

    /// <summary>
    /// Two breaths fill the loop exactly, 0 to 1.1 and 1.1 to 2. Each fades in and out, so neither
    /// the join nor the loop's seam clicks; a new length for one needs a matching change to the
    /// other.
    /// </summary>
    public static Sound Purr { get; } = Sound.Loop(2, t => t
        .Add(Rumble(1.1, 420).Tremolo(25).Fade(0.2, 0.3)).Add(1.1, Rumble(0.9, 520).Tremolo(28).Fade(0.2, 0.3), 0.7));

    /// <summary>A cat drinking.</summary>
    public static Sound Lap { get; } = Sound.Once(1.1, t => t
        .Repeat(5, 0.21, _ => Droplet(t.Between(600, 800), 0.06).With(Tick(2200, 0.04), 0.4)));

    public static Sound Moo { get; } = Sound.Once(1.5, t => t
        .Add(new Throat(120, 0.85, 0.05, 0.12).Say(1.45, "mmuooou", [0.8, 1, 1.22, 1.22, 1.15, 0.8])));

    public static Sound Oink { get; } = Sound.Once(0.7, t => t
        .Repeat(2, 0.3, i => new Throat(140 + 15 * i, 1.2, 0.2, 0.8).Say(0.23, "ooim", [0.7, 1.3, 1.5]).Tremolo(42, 0.6)));

    public static Sound Bleat { get; } = Sound.Once(1.0, t => t
        .Add(new Throat(290, 1.2, 0.1, 0.2, 0.05, 10).Say(0.95, "meeaaa", [0.95, 1.1, 1.05, 0.95]).Tremolo(10, 0.6)));

    /// <summary>
    /// The closing snort starts at 1.02, just before the cry ends at 1.05, so that no gap parts
    /// them.
    /// </summary>
    public static Sound Neigh { get; } = Sound.Once(1.4, t => t
        .Add(new Throat(520, 1.15, 0.15, 0.25, 0.1, 11).Say(1.05, "iieear", [1.1, 1.9, 1.6, 1.1, 0.6]).Tremolo(11, 0.55))
        .Add(1.02, Rumble(0.35, 700).Tremolo(28).Swell(0.2), 0.5));

    /// <summary>
    /// Three beats start at 0 and three more at 0.48, half the loop, so the rhythm stays even
    /// across the seam. Their pitches differ slightly, which keeps the halves from sounding alike.
    /// </summary>
    public static Sound Gallop { get; } = Sound.Loop(0.96, t => t
        .Repeat(3, 0.1, i => Wood(520 + 70 * i), [0.6, 1]).Repeat(3, 0.1, i => Wood(490 + 80 * i), [0.6, 1], from: 0.48));

    public static Sound Cluck { get; } = Sound.Once(1.1, t =>
    {
        // One throat says both parts, so they sound like the same hen: short clucks until 0.42,
        // then the long one from 0.6 to 1.0.
        var hen = new Throat(390, 1.45, Roughness: 0.3);
        t.Repeat(3, 0.17, _ => hen.Say(0.08, "uor", [1.2, 0.85]), 0.7).Add(0.6, hen.Say(0.4, "oaaar", [1.1, 1.9, 1.8, 1.6]));
    });

    public static Sound Rooster { get; } = Sound.Once(1.7, t =>
    {
        // The four syllables are placed by hand with 0.04 seconds between them: they end at 0.15,
        // 0.32, 0.6 and 1.54. Lengthening one means moving those after it.
        var cock = new Throat(560, 1.5, Roughness: 0.22);
        t.Add(cock.Say(0.15, "or", [0.9, 1])).Add(0.19, cock.Say(0.13, "r", 1.15)).Add(0.36, cock.Say(0.24, "ue", [1.2, 1.35]))
            .Add(0.64, cock.Say(0.9, "ueeroo", [1.2, 1.38, 1.36, 1.3, 0.95])).Reverb();
    });

    public static Sound Chick { get; } = Sound.Once(0.65, t => t.Repeat(3, 0.2, _ => Sine(0.1, [2300, 3100, 2500]).Swell(0.3)));

    public static Sound Quack { get; } = Sound.Once(0.7, t => t
        .Repeat(2, 0.3, i => new Throat(240 - 15 * i, 1.45, Roughness: 0.3).Say(0.21, "uaeaa", [1, 1.1, 0.8]).HighPass(800).Drive(2)));

    public static Sound Birdsong { get; } = Sound.Once(1.2, t => Warble(t, 0, 1).Reverb());

    public static Sound Caw { get; } = Sound.Once(0.95, t => t
        .Repeat(2, 0.42, _ => new Throat(330, 1.35, 0.2, 0.7).Say(0.32, "raaar", [1, 1.15, 0.85]).Tremolo(60, 0.5)).Reverb());

    public static Sound Owl { get; } = Sound.Once(1.4, t => Hoot(t, 0, 1).Reverb(0.3, 1.1));

    /// <summary>
    /// The cries shorten, 0.36, 0.3 and 0.24 seconds, so the first runs slightly into the second
    /// and the last ends at 0.88, before the echo.
    /// </summary>
    public static Sound Gull { get; } = Sound.Once(1.2, t => t.Repeat(3, 0.32, i => GullCry(0.36 - 0.06 * i), [1, 0.6]).Reverb());

    public static Sound Wings { get; } = Sound.Once(0.9, t => t
        .Repeat(7, 0.115, i => Hiss(0.09 + 0.001 * i, [900, 450]).Swell(0.3), [0.7, 1, 0.4]));

    public static Sound Frog { get; } = Sound.Once(0.7, t => t
        .Add(Rasp(0.2, [48, 62], [620, 800]).Fade(0.02, 0.04)).Add(0.27, Rasp(0.24, [75, 58], [800, 1150]).Fade(0.02, 0.08)));

    public static Sound Squeak { get; } = Sound.Once(0.5, t => t
        .Repeat(2, 0.18, i => Sine(0.12 + 0.05 * i, [1900, 2900, 2400], 0.03, 45).Swell(0.4)));

    public static Sound Squirrel { get; } = Sound.Once(0.8, t => t
        .Repeat(8, 0.085, _ => Sine(0.05, [t.Between(2200, 2700), 1400]).Drive(2).Swell(0.3), [0.6, 1, 0.6]));

    public static Sound Bat { get; } = Sound.Once(0.8, t => t.Repeat(4, 0.12, _ => Sine(0.06, [3800, 2500]).Swell(0.2)).Reverb(0.4));

    public static Sound Monkey { get; } = Sound.Once(1.3, t =>
    {
        // The "huu" calls climb, with a second pitch factor of 1.1, 1.2 and 1.3, and end at 0.52;
        // the higher "haa" calls follow from 0.6 to 1.19.
        var monkey = new Throat(380, 1.3, 0.2, 0.15);
        t.Repeat(3, 0.19, i => monkey.Say(0.14, "huu", [0.8, 1.1 + 0.1 * i]), 0.7)
            .Repeat(3, 0.21, _ => monkey.Say(0.17, "haa", [1.5, 2.1, 1.7]), from: 0.6);
    });

    public static Sound Roar { get; } = Sound.Once(1.8, t => t
        .Add(new Throat(115, 0.65, 0.3, 0.9).Say(1.6, "roaaaoor", [0.7, 1.4, 1.35, 1, 0.6]).Tremolo(29, 0.4).Drive(2).Swell(0.3)).Reverb());

    public static Sound Elephant { get; } = Sound.Once(1.3, t => t
        .Add(Saw(1.05, [330, 560, 600, 590, 470], 0.025, 31).BandPass([800, 1500, 1100], 2).Fade(0.06, 0.3)).Reverb(0.3));

    public static Sound Howl { get; } = Sound.Once(2.3, t => t
        .Add(new Throat(400, 1.1).Say(1.9, "aouuuuu", [0.7, 1.15, 1.25, 1.25, 1.15, 0.85]).Swell(0.3)).Reverb(0.4, 1.4));

    public static Sound Snake { get; } = Sound.Once(1.0, t => t.Add(Hiss(0.95, [4200, 5200], 2.5).Swell(0.3)));

    /// <summary>Jaws snapping shut.</summary>
    public static Sound Chomp { get; } = Sound.Once(0.35, t => t
        .Add(Hiss(0.1, [500, 1400]).Swell(0.8), 0.3).Add(0.1, Wood(420)).Add(0.1, Thud(120), 0.8));

    /// <summary>
    /// The pitch curve begins and ends at 215, so the hum does not jump when the loop comes round.
    /// </summary>
    public static Sound Bee { get; } = Sound.Loop(2, t => t
        .Bed(s => Saw(s, [215, 238, 210, 245, 222, 215], 0.012, 9).BandPass(750, 0.9).LowPass(2200).Flutter(4, 0.4)));

    public static Sound Mosquito { get; } = Sound.Once(1.5, t => t
        .Add(Saw(1.5, [560, 640, 570, 680, 590], 0.015, 11).LowPass(1800).Swell()));

    public static Sound Cricket { get; } = Sound.Once(1.0, t => t.Repeat(3, 0.32, _ => Chirp(3700)));

    /// <summary>Many little legs: ants, crabs, beetles.</summary>
    public static Sound Scuttle { get; } = Sound.Once(0.9, t => t
        .Repeat(14, 0.058, _ => Wood(t.Between(1300, 1900), 0.03), [0.5, 1, 1, 0.4]));

    /// <summary>
    /// A tremolo of 28.5 a second over 0.14 seconds gives about four pulses in each chirp.
    /// </summary>
    static Wave Chirp(double pitch) => Sine(0.14, pitch).Tremolo(28.5).Fade(0.01, 0.03);

    static Wave GullCry(double seconds) => new Throat(950, 1.7, Roughness: 0.15).Say(seconds, "iear", [0.9, 1.35, 1.1, 0.85]);

    /// <summary>
    /// A short hoot, then a longer one 0.4 later, ending one second after the start. The owl's 1.4
    /// seconds leave the rest to the reverb.
    /// </summary>
    static Track Hoot(Track t, double at, double level) => t
        .Add(at, Sine(0.25, [370, 410, 380]).Drive(1).Swell(0.3), level)
        .Add(at + 0.4, Sine(0.6, [380, 405, 385, 350], 0.01, 9).Drive(1).Swell(0.25), level);

    static Track Warble(Track t, double at, double level)
    {
        // Taken once for each call, so that all the notes keep to one base pitch.
        var pitch = t.Between(2100, 2900);
        // Two whistles, then from 0.48 a trill of five notes that each fall to the base, from a
        // start that sinks from 1.5 to 1.3 times it: at 2400, from 3600 down to 3120. It ends
        // 0.855 after the start.
        return t.Repeat(2, 0.2, _ => Sine(0.12, [pitch, pitch * 1.4, pitch * 1.2]).Swell(), level, at)
            .Repeat(5, 0.08, i => Sine(0.055, [pitch * (1.5 - 0.05 * i), pitch]).Swell(0.3), [level, level / 2], at + 0.48);
    }
}
