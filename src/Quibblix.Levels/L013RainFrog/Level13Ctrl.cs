/*
 * Runs the frog's long press and the change of weather after it. A short hold lets Step enlarge
 * the frog until release; a longer one marks the level completed, darkens the clouds and starts
 * Raining, which swaps the frog's video, then the girl's, and finishes.
 */
namespace Quibblix.Levels.L013;

/// <summary>The frog swells while it is held, and a long press brings the rain.</summary>
sealed class Level13Ctrl : LevelScript
{
    public required Node frog;
    public required Node[] beforeRain, afterRain1, afterRain2;
    public required Image[] clouds;
    public required SKColor skyDark;
    public required AlphaVideoPlayer frogQst, girlQst, vp_frogAns, vp_girlAns;
    public required Level13SoundCtrl soundCtrl;

    Vector2 frogScale;
    bool frogZoom;

    public void OnLongPress2Sec() => frogZoom = true;

    public void OnRelease()
    {
        if (!IsCompleted)
            (frogZoom, frog.Scale) = (false, frogScale);
    }

    public void OnLongPress()
    {
        if (IsCompleted)
            return;
        // Set first, so that Step stops the growth and OnRelease leaves the frog swollen.
        IsCompleted = true;
        Activate(afterRain1, true);
        foreach (var cloud in clouds)
            cloud.Tint = skyDark;
        Audio.PlaySoundLoop(Sounds.Rain, 0.4f);
        Run(Raining());
    }

    /// <summary>
    /// Kept before any release, which writes this scale back to the frog.
    /// </summary>
    protected override void Begin() => frogScale = frog.Scale;

    protected override void Step()
    {
        // Growth is 0.2 a second: between the scene's thresholds of 0.2 and 1.8 seconds it adds
        // about 0.32 to both axes.
        if (frogZoom && !IsCompleted)
            frog.Scale += new Vector2(0.2f * Clock.Delta);
    }

    static void Activate(Node[] nodes, bool active)
    {
        foreach (var node in nodes)
            node.Active = active;
    }

    IEnumerable<Wait> Raining()
    {
        yield return Wait.For(SwapTo(vp_frogAns, [frogQst], soundCtrl.Frog));
        yield return Wait.Seconds(1.5);
        yield return Wait.For(SwapTo(vp_girlAns, [girlQst], soundCtrl.GirlAns));
        Activate(beforeRain, false);
        Activate(afterRain2, true);
        Finish(tickAfter: 0, completeAfter: 3);
    }
}
