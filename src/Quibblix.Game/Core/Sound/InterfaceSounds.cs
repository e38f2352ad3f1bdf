using static Quibblix.Engine.Synth;

namespace Quibblix.Game.Core;

/// <summary>The sounds of buttons, panels and rewards. The pitched ones are in C major, like the music they are heard over.</summary>
public static class InterfaceSounds
{
    public static Sound ButtonClick { get; } = Sound.Once(0.12, t => t.Add(Droplet(520, 0.08)).Add(Wood(1050, 0.04), 0.45));

    public static Sound CloseButtonClick { get; } = Sound.Once(0.18, t => t.Add(Wood(784, 0.07)).Add(0.06, Wood(523, 0.1)));

    public static Sound Scroll { get; } = Sound.Once(0.06, t => t.Add(Wood(1175, 0.04)));

    public static Sound Toggled { get; } = Sound.Once(0.16, t => t.Add(Wood(660, 0.05), 0.7).Add(0.055, Droplet(780, 0.08)));

    public static Sound Right { get; } = Sound.Once(1.1, t => t
        .Tune(Bell, 0.085, "G5 C6 E6").Tune(Marimba, 0.085, "G4 C5 E5", 0.6).Reverb());

    public static Sound Wrong { get; } = Sound.Once(0.55, t => t
        .Add(Square(0.15, [233, 226]).LowPass(900).Fade(0.01, 0.05))
        .Add(0.17, Square(0.32, [185, 180, 160]).LowPass([900, 450]).Fade(0.01, 0.16)));

    /// <summary>A small audience applauding.</summary>
    public static Sound Clap { get; } = Sound.Once(2.4, t =>
    {
        for (var person = 0; person < 12; person++)
        {
            var hands = t.Between(800, 2100);
            t.Scatter(10, t.Between(0, 0.1), t.Between(1.8, 2.2), () => Tick(hands, t.Between(0.03, 0.05)), [0.8, 1, 0.9, 0.6, 0.15]);
        }

        t.Reverb(0.6, 0.6);
    });

    public static Sound Coin { get; } = Sound.Once(0.5, t => t.Add(Metal(1568, 0.15), 0.6).Add(0.06, Metal(2093, 0.42)));

    /// <summary>A handful of coins, for a count-up or a shower.</summary>
    public static Sound Coins { get; } = Sound.Once(1.3, t => t
        .Scatter(14, 0, 0.85, () => Metal(t.Between(1700, 2700), 0.22), 0.6).Tune(Bell, 0.17, "C6 D6 E6 G6 C7", 0.5).Reverb());

    public static Sound Spend { get; } = Sound.Once(0.8, t => t
        .Repeat(3, 0.06, i => Metal(2500 - 300 * i, 0.15), 0.5).Tune(Bell, 0.1, "G5+C6", from: 0.2));

    /// <summary>The first of three stars, each higher than the one before.</summary>
    public static Sound Star1 { get; } = Sound.Once(0.8, t => Star(t, "C5+C6"));

    public static Sound Star2 { get; } = Sound.Once(0.8, t => Star(t, "E5+E6"));

    public static Sound Star3 { get; } = Sound.Once(1.0, t => Star(t, "G5+G6+C7"));

    public static Sound Unlock { get; } = Sound.Once(1.2, t => t
        .Add(Metal(900, 0.06), 0.8).Add(0.09, Wood(520)).Tune(MusicBox, 0.07, "C5 G5 C6 E6 G6", 0.6, from: 0.2).Reverb(0.3));

    /// <summary>Something that will not open.</summary>
    public static Sound Locked { get; } = Sound.Once(0.3, t => t.Repeat(2, 0.1, i => Wood(300 - 30 * i, 0.12).With(Metal(800, 0.06), 0.3)));

    public static Sound Whoosh { get; } = Sound.Once(0.4, t => t.Add(Hiss(0.4, [350, 1500, 600], 2).Swell(0.45)));

    /// <summary>A panel springing open.</summary>
    public static Sound PanelOpen { get; } = Sound.Once(0.4, t => t
        .Add(Hiss(0.2, [400, 1600], 2).Swell(0.7), 0.4).Add(0.12, Droplet(392, 0.14)).Add(0.16, Marimba(784, 0), 0.4));

    /// <summary>An idea: the light bulb of a hint.</summary>
    public static Sound Hint { get; } = Sound.Once(1.1, t => t
        .Add(Sine(0.12, [520, 1050]).Swell(0.7), 0.4).Tune(Bell, 0.1, ". C6+G6").Reverb(0.3));

    /// <summary>One second of a countdown.</summary>
    public static Sound Countdown { get; } = Sound.Once(0.25, t => t.Add(Struck(0.25, Note("G5"), (1, 1, 1), (4, 0.2, 0.2))));

    /// <summary>A party popper.</summary>
    public static Sound Confetti { get; } = Sound.Once(1.0, t => t
        .Add(Thud(190, 0.1)).Add(Hiss(0.5, [2400, 1500]).Decay(), 0.5)
        .Scatter(12, 0.1, 0.7, () => Metal(t.Between(2200, 3600), 0.15), [0.25, 0.06]).Reverb());

    /// <summary>A fanfare for a prize, a badge or a crown.</summary>
    public static Sound Reward { get; } = Sound.Once(1.8, t => t
        .Tune(Brass, 0.11, "G4 C5 E5 G5 - E5 G5+E5+C5 - - - -").Tune(Bell, 0.11, ". . . . . . C6 E6 G6 C7", 0.5).Reverb(0.3));

    static void Star(Track track, string chord) => track.Add(Droplet(400), 0.7).Tune(Bell, 0.03, ". " + chord).Reverb(0.3);
}
