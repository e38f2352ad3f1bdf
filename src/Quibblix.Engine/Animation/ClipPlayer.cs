namespace Quibblix.Engine;

/// <summary>Plays a clip on its node. The node's <see cref="ClipPicture"/> shows it; with that disabled the clip runs unseen.</summary>
public sealed class ClipPlayer : Animation
{
    Playback? playback;
    bool wantsPreparing;

    /// <summary>The clip. Another one starts from its beginning and has to be prepared, which takes a step.</summary>
    public Clip? Clip
    {
        get;
        set
        {
            field = value;
            (IsPrepared, Frame) = (false, -1);
            if (Node is not null)
                BuildCast();
        }
    }

    public bool Loops { get; set; }

    /// <summary>Whether it starts from the beginning each time it is switched on.</summary>
    public bool PlaysAtOnce { get; set; }

    public bool IsPrepared { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>The frame on show: -1 until playing starts. After a restart, 0 is seen by every script for a step at least.</summary>
    public int Frame { get; private set; } = -1;

    /// <summary>Seconds into the clip.</summary>
    public float Time => (float)(playback?.Elapsed ?? 0);

    public float Length => Clip?.Length ?? 0;

    /// <summary>The size of the cast's root.</summary>
    public Vector2 Size => Cast?.Size ?? Vector2.Zero;

    /// <summary>The root of the clip's nodes.</summary>
    public Node? Cast { get; private set; }

    public event Action? Prepared;

    /// <summary>Raised at the end of the clip, each time round if it loops.</summary>
    public event Action? ReachedEnd;

    /// <summary>Gets ready without playing. With no clip it never is.</summary>
    public void Prepare() => wantsPreparing = true;

    /// <summary>Plays on from where it is, or from the beginning if it has ended.</summary>
    public void Play()
    {
        if (playback is { HasEnded: true })
            Stop();
        IsPlaying = wantsPreparing = true;
    }

    public void Restart()
    {
        Stop();
        Play();
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Stops and goes back to before the first frame.</summary>
    public void Stop()
    {
        (IsPlaying, Frame) = (false, -1);
        playback?.Rewind();
    }

    /// <summary>Jumps to a moment without calling the cues on the way.</summary>
    public void Seek(double seconds) => playback?.Rewind(Math.Clamp(seconds, 0, Length));

    protected override void Attached() => BuildCast();

    protected override void SwitchedOn()
    {
        if (PlaysAtOnce)
            Restart();
    }

    internal override void Advance()
    {
        if (playback is not null && wantsPreparing && !IsPrepared)
        {
            IsPrepared = true;
            Prepared?.Invoke();
        }

        if (!IsPlaying || !IsPrepared || playback is not { } running)
            return;
        running.Advance(Clock.Delta);

        // A cue may have stopped or swapped the clip.
        if (!IsPlaying || running != playback)
            return;
        var ended = running.HasEnded;
        if (ended && Loops)
        {
            running.Rewind();
            running.Advance(0);
        }

        IsPlaying = Loops || !ended;
        Frame = Math.Min((int)(running.Elapsed * Clip.FramesPerSecond + 1e-4), (int)MathF.Ceiling(Length * Clip.FramesPerSecond) - 1);
        if (ended)
            ReachedEnd?.Invoke();
    }

    internal override void ClearPose()
    {
        if (Cast is not null)
            Cast.Parent!.Visible = Node.Find<ClipPicture>() is { Enabled: true };
        if (IsSeen)
            playback!.Clear();
    }

    internal override void ApplyPose()
    {
        if (IsSeen)
            playback!.Apply();
    }

    bool IsSeen => Cast is { Parent.Visible: true };

    void BuildCast()
    {
        Cast?.Parent!.Discard();
        Cast = Clip?.Cast();
        playback = null;
        if (Cast is null)
            return;

        playback = new Playback(Clip!.Motion with { Loops = false }, Cast);
        playback.Apply();
        Node.Add(new Node { IsPrivate = true, TakesHits = false, Visible = false }.Holding(Cast), index: 0);
        if (Node.Size == Vector2.Zero && CastArea().Through(Matrix3x2.CreateScale(Cast.Scale)) is { Size: { X: > 0, Y: > 0 } } area)
            (Node.Size, Node.Pivot) = (area.Size, -(area.Min + Cast.Position) / area.Size);
    }

    // A cast that is a plain group of figures has no size of its own: it is as large as the figures it holds where they stand, even
    // those that pop in, so that a video of them can be pressed there.
    Area CastArea()
    {
        if (Cast!.Size != Vector2.Zero)
            return Cast.Bounds;
        var parts = Cast.Children.Where(part => part.Size != Vector2.Zero).Select(part => part.Bounds.Through(part.UnposedMatrix)).ToList();
        return parts.Count == 0 ? Cast.Bounds
            : new(parts.Select(part => part.Min).Aggregate(Vector2.Min), parts.Select(part => part.Max).Aggregate(Vector2.Max));
    }
}
