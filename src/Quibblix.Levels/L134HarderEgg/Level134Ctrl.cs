namespace Quibblix.Levels.L134;

/// <summary>
/// The balance only ever shows that the two eggs weigh the same. Knocked together three times, one of them cracks: the other is
/// the harder one.
/// </summary>
sealed class Level134Ctrl : LevelScript
{
    /// <summary>The balance, with the triggers "LeftDown", "LeftUp", "RightDown" and "RightUp".</summary>
    public required StateMachine animator;

    /// <summary>The breaking egg's clip, shown where that egg is.</summary>
    public required AlphaVideoPlayer[] eggAnimation;

    /// <summary>The egg that breaks, and the harder one, which takes the tick.</summary>
    public required Node[] eggs;

    public required Node crackAnim, cook;
    public required Sound eggHitSound, eggCrackSound;

    /// <summary>0 level, 1 left pan down, 2 right pan down.</summary>
    public int WmState { get; private set; }

    /// <summary>For a second after each move of the balance, no pan takes an egg.</summary>
    public bool IsAnimating { get; private set; }

    public void LeftDownClick() => Move("LeftDown", 1);

    public void LeftUpClick() => Move("LeftUp", 0);

    public void RightDownClick() => Move("RightDown", 2);

    public void RightUpClick() => Move("RightUp", 0);

    public void PlayEggHitSound() => Audio.PlaySoundLevel2(eggHitSound, 1);

    public void PlayEggBrokenAnimation()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        var clip = eggAnimation[0];
        clip.Node.StagePosition = eggs[0].StagePosition - new Vector2(0, HarderEggClips.EggMiddle);
        clip.Play();
        Run(LagForVid(clip));
    }

    void Move(string trigger, int state)
    {
        IsAnimating = true;
        animator.Fire(trigger);
        WmState = state;
        Run(ResetAnimVariable());
    }

    IEnumerable<Wait> ResetAnimVariable()
    {
        yield return Wait.Seconds(1);
        IsAnimating = false;
    }

    IEnumerable<Wait> LagForVid(AlphaVideoPlayer clip)
    {
        yield return clip.FirstFrames();
        clip.Shown = true;
        eggs[0].Visible = false;
        eggs[1].Perform(HarderEggClips.Smug, holds: true);
        cook.Perform(HarderEggClips.Amazed, holds: true);
        Run(CrackEgg());
        Finish(tickAfter: 3, completeAfter: 1.5, at: eggs[1]);
    }

    IEnumerable<Wait> CrackEgg()
    {
        yield return Wait.Seconds(0.7);
        Audio.PlaySoundLevel2(eggCrackSound, 0.5f);
        crackAnim.Active = true;
    }
}
