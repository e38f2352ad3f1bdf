namespace Quibblix.Engine;

/// <summary>A motion tied to the nodes it moves, and how far it has played.</summary>
sealed class Playback
{
    readonly MotionTrack.Poser poser;
    readonly Node[] posed;
    bool isFresh = true;

    public Playback(Motion motion, Node root)
    {
        var nodes = new HashSet<Node>();
        (Motion, poser) = (motion, motion.Bind(root, nodes));
        posed = [.. nodes];
    }

    public Motion Motion { get; }

    /// <summary>Seconds since the start, over all rounds of a loop.</summary>
    public double Elapsed { get; set; }

    public bool HasEnded => !Motion.Loops && Clock.HasReached(Elapsed, Motion.Length);

    public void Rewind(double to = 0) => (Elapsed, isFresh) = (to, true);

    /// <summary>Moves on and calls the cues on the way. The first step after a rewind shows the very first pose.</summary>
    public void Advance(double seconds)
    {
        var from = isFresh ? Elapsed - 1e-4 : Elapsed;
        if (!isFresh)
            Elapsed += seconds;
        isFresh = false;
        Motion.CallCues(from + 1e-5, Elapsed + 1e-5);
    }

    public void Clear()
    {
        foreach (var node in posed)
            node.Pose = Pose.Rest;
    }

    public void Apply(float weight = 1) => poser(Motion.TimeAt(Elapsed), weight);
}
