namespace Quibblix.Levels.L053;

/// <summary>
/// A falling egg. It falls at a steady speed; the trampoline catches it, or it crashes on the ground. Its pictures are three
/// clips, swapped once the new one shows its first frames, so that no jump is seen.
/// </summary>
abstract class Humpty : LevelScript, IContactHandler, IPressHandler
{
    /// <summary>Below this height the egg has hit the ground.</summary>
    const float Ground = -275;

    /// <summary>Units a second.</summary>
    public float speed = 110;

    public required EggPictures pictures;

    /// <summary>The egg's place, moved every step of a fall. The picture stays behind once the egg is on the ground.</summary>
    public Vector2 pos;

    bool crashStarted;

    AlphaVideoPlayer falling => pictures.Falling;
    AlphaVideoPlayer bounce => pictures.Bounce;
    AlphaVideoPlayer crash => pictures.Crash;
    Node smoke => pictures.Smoke;
    Node trail => pictures.Trail;

    protected Level53Ctrl L53 => Controller<Level53Ctrl>();

    /// <summary>Whether the egg is falling.</summary>
    protected abstract bool Move { get; set; }

    protected abstract bool Saved { set; }

    /// <summary>Asks the controller for a cross.</summary>
    protected abstract void AskForCross();

    /// <summary>What the crash does once its clip shows.</summary>
    protected abstract void Crashed();

    public void ContactBegan(Collider other)
    {
        if (other.Node.Name != MoveTrampoline.Called || !Move || IsCompleted)
            return;
        bounce.Play();
        Run(Landing());
    }

    /// <summary>A tap makes it squirm and squeal, whatever it is doing.</summary>
    public void Pressed(Finger finger)
    {
        if (IsCompleted)
            return;
        var shown = new[] { falling, bounce, crash }.FirstOrDefault(video => video.Shown) ?? falling;
        shown.Figure().Perform(Reactions.Shudder(7));
        Audio.PlaySoundLevel2(Sounds.Tiny.Gasp, 0.7f);
    }

    /// <summary>Back at the top, about to fall again.</summary>
    public void Reset(float height)
    {
        trail.Active = true;
        smoke.Active = false;
        (pos.Y, crashStarted) = (height, false);
        falling.Play();
    }

    /// <summary>Falls once the falling clip shows its first frames.</summary>
    public IEnumerable<Wait> Refall()
    {
        yield return falling.FirstFrames();
        falling.Shown = true;
        bounce.Shown = crash.Shown = false;
        Move = true;
    }

    /// <summary>Both are safe: no more falling.</summary>
    public void Celebrate() => SwapTo(pictures.Cheer, [falling, bounce, crash]);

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
            crash.Play();
            Run(Crash());
        }
    }

    /// <summary>Shows the smoke and asks for the cross a quarter of a second after the crash.</summary>
    protected void SmokeAfterCrash()
    {
        trail.Active = false;
        After(0.25, SmokeVfx);
    }

    /// <summary>The egg keeps falling until its bounce clip shows.</summary>
    IEnumerable<Wait> Landing()
    {
        yield return bounce.FirstFrames();
        bounce.Shown = true;
        falling.Shown = false;
        L53.AnsSound1();
        L53.SendBothUp();
        L53.Trampoline.Dip();
        trail.Active = false;
        Move = false;
        Saved = true;
        L53.StartWinCheck();
    }

    IEnumerable<Wait> Crash()
    {
        yield return crash.FirstFrames();
        crash.Shown = true;
        falling.Shown = false;
        Crashed();
    }

    void SmokeVfx()
    {
        smoke.Active = true;
        smoke.Perform(Effects.Dust.Motion, holds: true);
        AskForCross();
    }
}

/// <summary>An egg's three clips, the clip of its joy at the end, its puff of smoke and the lines that trail behind its fall.</summary>
sealed record EggPictures(
    AlphaVideoPlayer Falling, AlphaVideoPlayer Bounce, AlphaVideoPlayer Crash, AlphaVideoPlayer Cheer, Node Smoke, Node Trail);
