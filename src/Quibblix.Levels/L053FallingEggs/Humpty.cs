namespace Quibblix.Levels.L053;

/// <summary>
/// A falling egg. It falls at a steady speed; the trampoline catches it, or it crashes on the ground. Its pictures are three
/// clips, swapped once the new one shows its first frames, so that no jump is seen.
/// </summary>
abstract class Humpty : LevelScript, IContactHandler
{
    /// <summary>Below this height the egg has hit the ground.</summary>
    const float Ground = -275;

    /// <summary>Units a second.</summary>
    public float speed = 110;

    public required EggPictures pictures;

    /// <summary>The egg's place, moved every step of a fall. The picture stays behind once the egg is on the ground.</summary>
    public Vector2 pos;

    bool crashStarted;

    AlphaVideoPlayer FallingVideo => pictures.Falling;
    AlphaVideoPlayer BounceVideo => pictures.Bounce;
    AlphaVideoPlayer CrashVideo => pictures.Crash;
    Node Smoke => pictures.Smoke;
    Node Trail => pictures.Trail;

    protected Level53Ctrl Level => Controller<Level53Ctrl>();

    /// <summary>Whether the egg is falling.</summary>
    protected abstract bool Move { get; set; }

    protected abstract bool Saved { set; }

    /// <summary>What the crash does once its clip shows.</summary>
    protected abstract void Crashed();

    public void ContactBegan(Collider other)
    {
        if (other.Node != Level.Trampoline.Node || !Move || IsCompleted)
            return;
        BounceVideo.Play();
        Run(Landing());
    }

    /// <summary>Back at the top, about to fall again.</summary>
    public void Reset(float height)
    {
        Trail.Active = true;
        Smoke.Active = false;
        (pos.Y, crashStarted) = (height, false);
        FallingVideo.Play();
    }

    /// <summary>Falls once the falling clip shows its first frames.</summary>
    public IEnumerable<Wait> Refall()
    {
        yield return FallingVideo.FirstFrames();
        FallingVideo.Shown = true;
        BounceVideo.Shown = CrashVideo.Shown = false;
        Move = true;
    }

    /// <summary>Both are safe: no more falling.</summary>
    public void Celebrate() => SwapTo(pictures.Cheer, [FallingVideo, BounceVideo, CrashVideo]);

    protected override void Begin() => pos = Node.Position;

    protected override void Step()
    {
        if (!Move)
            return;
        pos.Y -= speed * Clock.Delta;
        if (pos.Y >= Ground && !crashStarted)
            Node.Position = pos;
        else if (!crashStarted)
        {
            crashStarted = true;
            CrashVideo.Play();
            Run(Crash());
        }
    }

    /// <summary>Shows the smoke and asks for the cross a quarter of a second after the crash.</summary>
    protected void SmokeAfterCrash()
    {
        Trail.Active = false;
        After(0.25, SmokeVfx);
    }

    /// <summary>The egg keeps falling until its bounce clip shows.</summary>
    IEnumerable<Wait> Landing()
    {
        yield return BounceVideo.FirstFrames();
        BounceVideo.Shown = true;
        FallingVideo.Shown = false;
        Level.AnsSound1();
        Level.SendBothUp();
        Level.Trampoline.Dip();
        Trail.Active = false;
        Move = false;
        Saved = true;
        Level.StartWinCheck();
    }

    IEnumerable<Wait> Crash()
    {
        yield return CrashVideo.FirstFrames();
        CrashVideo.Shown = true;
        FallingVideo.Shown = false;
        Crashed();
    }

    void SmokeVfx()
    {
        Smoke.Active = true;
        Smoke.Perform(Effects.Dust.Motion, holds: true);
        Cross();
    }
}

/// <summary>An egg's three clips, the clip of its joy at the end, its puff of smoke and the lines that trail behind its fall.</summary>
sealed record EggPictures(
    AlphaVideoPlayer Falling, AlphaVideoPlayer Bounce, AlphaVideoPlayer Crash, AlphaVideoPlayer Cheer, Node Smoke, Node Trail);
