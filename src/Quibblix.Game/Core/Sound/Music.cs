using static Quibblix.Engine.Synth;

namespace Quibblix.Game.Core;

/// <summary>The game's two tunes. Each word of a score is an eighth note, eight to the bar.</summary>
public static class Music
{
    const double ThemeStep = 0.3, SuccessStep = 0.21;

    // The marimba asks a question and answers it; the flute wanders off and leads back to the start.
    const string Verse = """
        E5 -  G5 E5 D5 C5 -  .  | E5 -  A5 E5 D5 C5 -  .  | A4 C5 F5 -  E5 -  C5 -  | D5 -  -  -  .  G4 A4 B4 |
        E5 -  G5 E5 D5 C5 -  .  | E5 -  A5 B5 C6 -  A5 -  | F5 -  A5 F5 D5 -  B4 D5 | C5 -  -  -  .  .  .  .  |
        """;

    const string Bridge = """
        A5 -  -  G5 F5 -  C5 -  | D5 -  -  E5 D5 -  B4 -  | G5 -  -  F5 E5 -  B4 -  | C5 -  D5 -  E5 -  -  .  |
        F5 -  -  E5 D5 -  A5 -  | G5 -  -  E5 C5 -  E5 -  | F5 -  E5 -  D5 -  C5 -  | D5 -  -  -  -  .  .  .  |
        """;

    const string Twinkles = """
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  B5 D6 G6 .  .  .  |
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  E6 G6 C7 .  G6 .  |
        .  .  C6 .  .  .  A5 .  | .  .  B5 .  .  .  G5 .  | .  .  B5 .  .  .  G5 .  | .  .  .  .  .  A5 C6 E6 |
        .  .  A5 .  .  .  F6 .  | .  .  C6 .  .  .  G6 .  | .  .  .  .  .  .  .  .  | .  .  G6 F6 D6 B5 G5 .  |
        """;

    // Two chords to the bar.
    const string ThemeChords = "C C Am Am F F G G C C Am Am Dm G C C F F G G Em Em Am Am Dm Dm C C F F G G";

    const string SuccessMelody = """
        G4 C5 E5 G5 C6 -  G5 -  | A5 -  F5 A5 C6 -  A5 -  | G5 -  E5 G5 F5 -  D5 B4 | C5 E5 G5 -  C6 -  -  .  |
        A5 A5 -  F5 C5 -  F5 A5 | G5 G5 -  E5 C5 -  E5 G5 | F5 E5 D5 F5 B5 -  D6 -  | C6 -  G5 -  C5 -  .  .  |
        """;

    const string SuccessChords = "C C F F C G C C F F C C Dm G C C";

    /// <summary>The gentle loop behind the whole game.</summary>
    public static Sound Theme { get; } = Sound.Loop(16 * 8 * ThemeStep, t =>
    {
        Accompany(t, ThemeStep, ThemeChords);
        t.Tune(Marimba, ThemeStep, Verse, 0.9)
            .Tune(Flute, ThemeStep, Bridge, 0.42, from: 8 * 8 * ThemeStep)
            .Tune(MusicBox, ThemeStep, Twinkles, 0.18)
            .Reverb(0.25, 1.3);
    });

    /// <summary>The brisk loop of the success panel.</summary>
    public static Sound Success { get; } = Sound.Loop(8 * 8 * SuccessStep, t =>
    {
        Accompany(t, SuccessStep, SuccessChords);
        t.Tune(Marimba, SuccessStep, SuccessMelody, 0.7)
            .Tune(Bell, SuccessStep, SuccessMelody, 0.3)
            .Repeat(16, 4 * SuccessStep, _ => Thud(75), 0.35)
            .Repeat(16, 4 * SuccessStep, _ => Tick(1500, 0.06), 0.3, from: 2 * SuccessStep)
            .Reverb(0.22, 1);
    });

    /// <summary>A bass on the beat, a strum between the beats and a shaker, for half a bar to each chord.</summary>
    static void Accompany(Track track, double step, string progression)
    {
        var chords = progression.Split(' ').Select(Voicing).ToList();
        var repeats = (int i) => i % 2 == 1 && chords[i] == chords[i - 1];
        var bass = chords.Select((chord, i) => $"{(repeats(i) ? chord.Fifth : chord.Root)} - - .");
        var strums = chords.Select((chord, i) => i % 2 == 0 ? $". . {chord.Strum} -" : $". {chord.Strum} {chord.Strum} -");
        var shake = Hiss(0.07, 5000, 1.5).Swell(0.25);
        track.Tune(Bass, step, string.Join(' ', bass), 0.5)
            .Tune(Pluck, step, string.Join(' ', strums), 0.15)
            .Repeat(chords.Count * 2, 2 * step, _ => shake, 0.04, from: step);
    }

    static (string Root, string Fifth, string Strum) Voicing(string chord) => chord switch
    {
        "C" => ("C3", "G2", "C4+E4+G4"),
        "Dm" => ("D3", "A2", "D4+F4+A4"),
        "Em" => ("E3", "B2", "B3+E4+G4"),
        "F" => ("F2", "C3", "C4+F4+A4"),
        "G" => ("G2", "D3", "B3+D4+G4"),
        "Am" => ("A2", "E3", "C4+E4+A4"),
        _ => throw new FormatException($"There is no voicing for {chord}."),
    };
}
