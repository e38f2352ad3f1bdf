namespace Quibblix.Levels.L104;

/// <summary>The cat's snore while it sleeps, the sounds of the controls, and the two sounds of the prank.</summary>
sealed class Level104SoundCtrl : LevelScript
{
    public required Sound catQst, catAns, ratAns, lrBut, jump;

    /// <summary>The sleeping cat, whose round of breathing paces the snore.</summary>
    public required AlphaVideoPlayer mid_cat;

    /// <summary>The prank has begun: the level's other sounds stop.</summary>
    public bool ans;

    bool snoring;

    public void LRButtons()
    {
        if (!ans)
            Audio.PlaySoundLevel3(lrBut, 0.3f);
    }

    public void Jump()
    {
        if (!ans)
            Audio.PlaySoundLevel3(jump, 0.3f);
    }

    public void RatAns()
    {
        ans = true;
        Audio.PlaySoundLevel2(ratAns, 0.3f);
    }

    public void CatAns()
    {
        ans = true;
        Audio.PlaySoundLevel1(catAns, 0.5f);
    }

    /// <summary>Starts the snore once the sleeping cat is ready.</summary>
    public void QstCat()
    {
        if (snoring)
            return;
        snoring = true;
        Run(Snoring());
    }

    protected override void Wake() => mid_cat.videoLoaded += QstCat;

    IEnumerable<Wait> Snoring()
    {
        while (!ans)
        {
            Audio.PlaySoundLevel1(catQst, 0.3f);
            yield return Wait.Seconds(6 * mid_cat.GetDurationSec);
        }
    }
}
