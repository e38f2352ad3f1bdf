namespace Quibblix.Engine;

/// <summary>Plays motions on its node, any number at once, added on top of each other. Used through <see cref="PerformerWords"/>.</summary>
public sealed class Performer : Animation
{
    readonly List<Act> acts = [];

    sealed class Act(Motion motion, bool holds)
    {
        public Motion Motion => motion;
        public bool Holds => holds;
        public bool Repeats { get; init; }
        public double StartAt { get; init; }
        public Playback? Playback { get; set; }
        public float Weight { get; set; } = 1;
        public bool IsLeaving { get; set; }
    }

    internal void Start(Motion motion, bool holds, bool repeats = false, double startAt = 0)
    {
        if (acts.Find(act => ReferenceEquals(act.Motion, motion) && act.Repeats == repeats) is { } running)
        {
            (running.IsLeaving, running.Weight) = (false, 1);
            running.Playback?.Rewind();
            return;
        }
        acts.Add(new Act(motion, holds) { Repeats = repeats, StartAt = startAt });
    }

    internal void Stop(Motion? motion)
    {
        foreach (var act in acts)
            act.IsLeaving |= motion is null || ReferenceEquals(act.Motion, motion);
    }

    internal override void Advance()
    {
        for (var i = 0; i < acts.Count; i++)
        {
            var act = acts[i];

            // Bound late, so that a scene can say "looping" before it has added all the parts.
            act.Playback ??= new Playback(act.Repeats ? act.Motion with { Loops = true } : act.Motion, Node) { Elapsed = act.StartAt };
            act.Playback.Advance(Clock.Delta);
            act.IsLeaving |= act.Playback.HasEnded && !act.Holds;
            if (act.IsLeaving)
                act.Weight -= Clock.Delta / Motion.BlendSeconds;
        }
    }

    internal override void ClearPose()
    {
        foreach (var act in acts)
            act.Playback?.Clear();
        acts.RemoveAll(static act => act.Weight <= 0);
    }

    internal override void ApplyPose()
    {
        foreach (var act in acts)
            act.Playback?.Apply(act.Weight);
    }
}

/// <summary>Motions as verbs on a node.</summary>
public static class PerformerWords
{
    /// <summary>Keeps a motion going for good. Give neighbours different starting times, or they move as one.</summary>
    public static Node Looping(this Node node, Motion motion, double startAt = 0)
    {
        PerformerOf(node).Start(motion, holds: true, repeats: !motion.Loops, startAt);
        return node;
    }

    /// <summary>
    /// Plays a motion on top of whatever else moves the node, then blends back unless it <paramref name="holds"/> its last pose.
    /// </summary>
    public static void Perform(this Node node, Motion motion, bool holds = false) => PerformerOf(node).Start(motion, holds);

    /// <summary>Blends one motion out, or all of them.</summary>
    public static void StopPerforming(this Node node, Motion? motion = null) => node.Find<Performer>()?.Stop(motion);

    static Performer PerformerOf(Node node) => node.Find<Performer>() ?? node.Attach(new Performer());
}
