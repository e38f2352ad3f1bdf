/*
 * Builds a voice's wordless sounds from short synthesised syllables. Each public property runs its
 * recipe through Make when first read and keeps the result, so later reads return the same Sound
 * and an unused utterance is not built. A recipe lays syllables on a track at start times in
 * seconds, and they have to end within the length given to Make. Moods come from "with" copies,
 * which leave the speaker's own voice unchanged.
 */
using System.Runtime.CompilerServices;
using static Quibblix.Engine.Synth;

namespace Quibblix.Game.Kit;

/// <summary>Everything that one cartoon voice can say without words.</summary>
public sealed class Speaker(Throat voice, [CallerMemberName] string name = "")
{
    Throat Breathy => voice with { Breath = 0.4 };
    Throat Strained => voice with { Roughness = 0.35, Breath = 0.2 };

    /// <summary>A few contented notes.</summary>
    public Sound Hum => field ??= Make(1.5, t => t
        .Add(voice.Say(0.3, "m", [0.95, 1, 1])).Add(0.3, voice.Say(0.22, "m", [1.2, 1.26, 1.26]))
        .Add(0.52, voice.Say(0.3, "m", [1.45, 1.5, 1.5])).Add(0.84, voice.Say(0.6, "m", [1.33, 1.26, 1.26, 1.26])));

    /// <summary>"Hmm…"</summary>
    public Sound Think => field ??= Make(0.9, t => t.Add(voice.Say(0.85, "hmmmmm", [1.1, 1.2, 1, 0.88, 0.95])));

    /// <summary>"Huh?"</summary>
    public Sound Question => field ??= Make(0.5, t => t.Add(voice.Say(0.42, "hrrrm", [0.95, 0.92, 1.1, 1.6])));

    /// <summary>"Mm-hm!"</summary>
    public Sound Yes => field ??= Make(0.6, t => t.Add(voice.Say(0.2, "m", [1, 0.95]), 0.8).Add(0.22, voice.Say(0.32, "hmmm", [1.2, 1.5])));

    /// <summary>"Uh-uh."</summary>
    public Sound No => field ??= Make(0.55, t => t.Add(voice.Say(0.16, "r", [1.25, 1.3])).Add(0.24, voice.Say(0.24, "r", [1, 0.82])));

    public Sound UhOh => field ??= Make(0.8, t => t.Add(voice.Say(0.17, "r", [1.45, 1.5])).Add(0.27, voice.Say(0.46, "oou", [1.22, 1.12])));

    /// <summary>Friendly gibberish.</summary>
    public Sound Chatter => field ??= Make(1.3, t => t.Repeat(7, 0.165, i =>
        voice.Say(t.Between(0.12, 0.19), "mu"[i % 2] + new string("aeoaiae"[i], 2), [t.Between(1, 1.4), t.Between(0.9, 1.3)]), [1, 0.7]));

    /// <summary>"Hey!"</summary>
    public Sound Call => field ??= Make(0.6, t => t.Add(voice.Say(0.52, "heeei", [1.3, 1.65, 1.6, 1.2])));

    /// <summary>
    /// The six syllables start 0.19 s apart and last 0.16 to 0.18 s, so they do not overlap. Their
    /// opening pitch sinks from 1.75 to 1.25.
    /// </summary>
    public Sound Laugh => field ??= Make(1.3, t => t
        .Repeat(6, 0.19, i => voice.Say(0.16 + 0.004 * i, "haar", [1.75 - 0.1 * i, 1.8 - 0.1 * i, 1.45 - 0.09 * i]), [0.8, 1, 0.8, 0.45]));

    public Sound Giggle => field ??= Make(0.85, t => t
        .Repeat(6, 0.125, i => voice.Say(0.095 + 0.002 * i, "hie", [1.9 - 0.07 * i, 2.05 - 0.09 * i, 1.7 - 0.08 * i]), [0.7, 1, 0.5]));

    /// <summary>"Yay!"</summary>
    public Sound Cheer => field ??= Make(0.9, t => t.Add(voice.Say(0.85, "ieaeeii", [1.2, 1.8, 2, 2, 1.9, 1.5])));

    public Sound Wow => field ??= Make(0.9, t => t.Add(voice.Say(0.85, "uoaaaou", [1, 1.5, 1.7, 1.3, 0.95])));

    /// <summary>"Aha!"</summary>
    public Sound Aha => field ??= Make(0.75, t => t
        .Add(voice.Say(0.16, "a", 1.1), 0.7).Add(0.18, voice.Say(0.5, "haaaa", [1.6, 1.8, 1.2])));

    /// <summary>"Mmm!"</summary>
    public Sound Yum => field ??= Make(0.9, t => t.Add(voice.Say(0.85, "irmmmm", [1, 1.55, 1.6, 1.2, 0.95])));

    public Sound Cry => field ??= Make(1.9, t =>
    {
        var sob = voice with { Vibrato = 0.035, VibratoRate = 7, Roughness = 0.15 };
        // The wail ends at 0.9 s. The sobs start at 0.98, 1.24 and 1.5 s, and the last takes 0.3
        // s, so it ends at 1.8 s, inside the 1.9 s asked for.
        t.Add(sob.Say(0.9, "uaaaer", [1.3, 1.75, 1.7, 1.55, 1.25]))
            .Repeat(3, 0.26, i => sob.Say(0.2 + 0.05 * i, "haer", [1.6 - 0.1 * i, 1.25 - 0.08 * i]), [0.8, 0.5], from: 0.98);
    });

    public Sound Sigh => field ??= Make(1.1, t => t.Add(Breathy.Say(1.05, "haarrhh", [1.35, 1.05, 0.85, 0.75]).Shape([1, 1, 0.3])));

    public Sound Gasp => field ??= Make(0.4, t => t.Add((voice with { Breath = 0.7 }).Say(0.34, "hhaa", [1.3, 2]).Swell(0.7)));

    public Sound Ouch => field ??= Make(0.5, t => t.Add(Strained.Say(0.44, "aaaou", [1.7, 2.1, 1.6, 1.1])));

    public Sound Scream => field ??= Make(1.1, t => t
        .Add((voice with { Vibrato = 0.03, VibratoRate = 9, Roughness = 0.15 }).Say(1.05, "uaaaaa", [1.5, 2.3, 2.3, 2.1, 1.5])));

    /// <summary>A cross grumble.</summary>
    public Sound Angry => field ??= Make(0.8, t => t.Add((voice with { Roughness = 0.7 }).Say(0.75, "mrrrm", [0.8, 1, 1.05, 0.7])));

    public Sound Effort => field ??= Make(0.9, t => t.Add(Strained.Say(0.85, "mmmerh", [1, 1.25, 1.35, 1.4, 1]).Tremolo(17, 0.3)));

    /// <summary>
    /// Voiced puffs at 0, 0.42 and 0.84 s take turns with whispers at 0.24, 0.66 and 1.08 s. A puff
    /// lasts at most 0.22 s, so it is over before its whisper begins.
    /// </summary>
    public Sound Pant => field ??= Make(1.3, t => t
        .Repeat(3, 0.42, i => Breathy.Say(0.2 + 0.01 * i, "hah", [1.2, 1]))
        .Repeat(3, 0.42, _ => voice.Whisper(0.15, "r"), 0.35, from: 0.24));

    public Sound Shiver => field ??= Make(1.1, t => t
        .Add((voice with { Vibrato = 0.05, VibratoRate = 12 }).Say(1.05, "murru", [1.3, 1.2, 1]).Tremolo(12, 0.7)));

    public Sound Yawn => field ??= Make(1.7, t => t.Add(Breathy.Say(1.65, "hraaaoum", [1.1, 1.6, 1.7, 1.3, 0.9, 0.75]).Swell(0.4)));

    /// <summary>
    /// Dividing by 14 brings high and low voices close together: a Pitch of 140 becomes 36, and 280
    /// becomes 46. The whisper and the falling whistle start together at 1.2 s, once the snort has
    /// ended at 1 s.
    /// </summary>
    public Sound Snore => field ??= Make(2.3, t => t
        .Add((voice with { Pitch = 26 + voice.Pitch / 14, Breath = 0.15, Roughness = 0.3 }).Say(1, "oor", [0.85, 1.15]).Swell(0.65))
        .Add(1.2, voice.Whisper(1, "u").Swell(0.25), 0.3).Add(1.2, Sine(0.9, [1050 * voice.Smallness, 700]).Swell(0.25), 0.1));

    /// <summary>
    /// The second in-breath ends at 0.72 s, which leaves a short hold before the hiss at 0.85 s.
    /// The voice joins at 0.95 s, while the hiss still has 0.1 s to run.
    /// </summary>
    public Sound Sneeze => field ??= Make(1.4, t => t
        .Add(Breathy.Say(0.25, "haa", [1.1, 1.4]), 0.4).Add(0.36, Breathy.Say(0.36, "haa", [1.3, 1.8]), 0.6)
        .Add(0.85, Hiss(0.2, [3400, 2400], 1.5).Decay(2)).Add(0.95, voice.Say(0.36, "iuuu", [2.1, 1.6, 1.1])));

    public Sound Cough => field ??= Make(0.8, t => t.Repeat(2, 0.32, i =>
        (voice with { Breath = 0.55, Roughness = 0.6 }).Say(0.26 + 0.08 * i, "rrhh", [1.4, 0.8]).Decay(3), [1, 0.8]));

    /// <summary>
    /// The extra 0.1 s leaves room for the reverb to ring on. The compiler fills in the utterance
    /// from the calling member, so a property has to call this directly: Hum on a speaker named
    /// Child is labelled "Child.Hum".
    /// </summary>
    Sound Make(double seconds, Action<Track> recipe, [CallerMemberName] string utterance = "") =>
        Sound.Once(seconds + 0.1, t =>
        {
            // The recipe goes first, so that the reverb has all its syllables to work on.
            recipe(t);
            t.Reverb(0.1, 0.35);
        }, $"{name}.{utterance}");
}
