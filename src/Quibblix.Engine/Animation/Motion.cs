using System.Collections.Immutable;

namespace Quibblix.Engine;

/// <summary>
/// Keyframes for the parts of a figure or scene, named by path ("" is the whole). Values are relative to the rest pose and tracks add
/// up, so motions can be layered. A motion never changes: every word gives a new one.
/// </summary>
public sealed partial record Motion
{
    /// <summary>How long one motion takes to give way to another.</summary>
    public const float BlendSeconds = 0.15f;

    const double Never = double.PositiveInfinity;

    Motion(double seconds, bool loops) =>
        (Length, Loops) = (seconds > 0 ? (float)seconds : throw new ArgumentOutOfRangeException(nameof(seconds)), loops);

    /// <summary>In seconds.</summary>
    public float Length { get; init; }

    /// <summary>Whether it starts over at its end; otherwise it holds its last pose.</summary>
    public bool Loops { get; init; }

    ImmutableList<MotionTrack> Tracks { get; init; } = [];
    ImmutableArray<(double Time, Action Call)> Cues { get; init; } = [];

    /// <summary>An empty motion that plays once.</summary>
    public static Motion Lasting(double seconds) => new(seconds, loops: false);

    /// <summary>An empty motion that repeats.</summary>
    public static Motion Loop(double seconds) => new(seconds, loops: true);

    /// <summary>Offsets from the rest position, in the parent's units, y up.</summary>
    public Motion Move(string part, params PointKey[] keys) =>
        MoveX(part, [.. keys.Select(key => new Key(key.Time, key.X, key.Ease))])
            .MoveY(part, [.. keys.Select(key => new Key(key.Time, key.Y, key.Ease))]);

    public Motion MoveX(string part, params Key[] keys) => Curve(part, Trait.X, Key.Curve(keys));

    public Motion MoveY(string part, params Key[] keys) => Curve(part, Trait.Y, Key.Curve(keys));

    /// <summary>Degrees from the rest angle, anticlockwise.</summary>
    public Motion Turn(string part, params Key[] keys) => Curve(part, Trait.Turn, Key.Curve(keys));

    /// <summary>Multiples of the rest size.</summary>
    public Motion Scale(string part, params Key[] keys) => Curve(part, Trait.Scale, Key.Curve(keys));

    public Motion ScaleX(string part, params Key[] keys) => Curve(part, Trait.ScaleX, Key.Curve(keys));

    public Motion ScaleY(string part, params Key[] keys) => Curve(part, Trait.ScaleY, Key.Curve(keys));

    /// <summary>Multiples of the rest alpha.</summary>
    public Motion Fade(string part, params Key[] keys) => Curve(part, Trait.Alpha, Key.Curve(keys));

    /// <summary>Any function of the time in seconds.</summary>
    public Motion Curve(string part, Trait trait, Func<float, float> curve) => Add(new CurveTrack(part, trait, curve));

    /// <summary>The part shows only between these times (and in any other spans given for it).</summary>
    public Motion Show(string part, double from = 0, double to = Never) => Add(new ShownTrack(part, true, from, to));

    /// <summary>The part does not show between these times.</summary>
    public Motion Hide(string part, double from = 0, double to = Never) => Add(new ShownTrack(part, false, from, to));

    /// <summary>From each time on, only the named child of the part shows ("" for none). A later track overrules an earlier one.</summary>
    public Motion Switch(string part, params (double Time, string Child)[] keys) => Add(new SwitchTrack(part, keys));

    /// <summary>
    /// Plays another motion on a part between two times. A loop repeats; any other holds its last pose until <paramref name="to"/>.
    /// </summary>
    public Motion Play(string part, Motion motion, double from = 0, double to = Never, double speed = 1)
    {
        var rounds = motion.Loops ? (int)Math.Ceiling((Math.Min(to, Length) - from) * speed / motion.Length) : 1;
        var cues = Enumerable.Range(0, Math.Max(0, rounds))
            .SelectMany(round => motion.Cues.Select(cue => (Time: from + (round * motion.Length + cue.Time) / speed, cue.Call)))
            .Where(cue => cue.Time <= to);
        return Add(new NestedTrack(part, motion, from, to, speed)) with { Cues = Cues.AddRange(cues) };
    }

    /// <summary>Calls back each time playing passes this moment: a sound, or a step of a script.</summary>
    public Motion Cue(double time, Action call) => this with { Cues = Cues.Add((time, call)) };

    /// <summary>Leaves a node in this motion's pose at a time, for a still picture; gives the node back.</summary>
    public Node Freeze(Node node, double time)
    {
        var playback = new Playback(this, node) { Elapsed = time };
        playback.Clear();
        playback.Apply();
        return node;
    }

    /// <summary>The moment within the motion after it has played for so long.</summary>
    internal float TimeAt(double elapsed) => (float)(Loops ? (elapsed % Length + Length) % Length : Math.Clamp(elapsed, 0, Length));

    internal MotionTrack.Poser Bind(Node root, HashSet<Node> posed)
    {
        var posers = Tracks.Select(track => track.Bind(root[track.Part], posed)).ToArray();
        return (time, weight) =>
        {
            foreach (var poser in posers)
                poser(time, weight);
        };
    }

    /// <summary>Calls the cues after <paramref name="from"/> and up to <paramref name="to"/>, both counted from the very start.</summary>
    internal void CallCues(double from, double to)
    {
        foreach (var (time, call) in Cues)
        {
            var next = Loops && from >= time ? time + (Math.Floor((from - time) / Length) + 1) * Length : time;
            if (next > from && next <= to)
                call();
        }
    }

    Motion Add(MotionTrack track) => this with { Tracks = Tracks.Add(track) };
}
