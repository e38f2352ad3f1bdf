namespace Quibblix.Engine;

public sealed partial class Track
{
    /// <summary>Plays a score, one word a step: "C5" is a note, "C4+E4" a chord, "-" holds, "." rests and "|" is a bar line.</summary>
    public Track Tune(Instrument instrument, double step, string score, double level = 1, double from = 0)
    {
        var words = score.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var notes = new Dictionary<(string, int), Wave>();
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
                continue;
            var steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            var at = from + i * step;
            foreach (var name in words[i].Split('+'))
            {
                if (!notes.TryGetValue((name, steps), out var note))
                    notes[(name, steps)] = note = instrument(Synth.Note(name), steps * step);
                // A player strums a chord and never strikes twice alike.
                Add(at, note, level * Between(0.85, 1));
                at += 0.011;
            }
        }

        return this;
    }

    /// <summary>Puts everything added so far in a room that rings for about <paramref name="seconds"/>.</summary>
    public Track Reverb(double amount = 0.2, double seconds = 0.8)
    {
        var room = new Room(seconds);
        var samples = Samples;
        // A loop begins in a room that still rings with its end.
        for (var i = wraps ? (int)(-1.5 * seconds * Sound.SampleRate) : 0; i < 0; i++)
            room.Answer(samples[(i % samples.Length + samples.Length) % samples.Length]);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += (float)amount * room.Answer(samples[i]);
        return this;
    }
}
