namespace Quibblix.Levels.L197;

/// <summary>The level's voices: the bear's growl on its own cycle, her cry on every eighth of her loops, and the answer's sounds.</summary>
sealed class Level197SoundCtrl : LevelScript
{
    public required Sound aud_bearQst, aud_girlQst, aud_girlAns, aud_bounce, aud_treeBranch;

    /// <summary>The video whose length times the bear's growl.</summary>
    public required AlphaVideoPlayer mid_bearQst;

    /// <summary>The answer has come: the question sounds stop.</summary>
    bool ans;

    int soundLoop;

    protected override void Begin() => BearQst();

    /// <summary>Starts one more cycle of the bear's growl.</summary>
    public void BearQst() => Run(BearQstRounds());

    IEnumerable<Wait> BearQstRounds()
    {
        while (!ans)
        {
            Audio.PlaySoundLevel2(aud_bearQst, 1);
            yield return Wait.Seconds(8 * mid_bearQst.GetDurationSec);
        }
    }

    /// <summary>Called at each of her loops; she cries out on the first and then every eighth.</summary>
    public void GirlQst()
    {
        if (ans || IsLoading)
            return;
        if (soundLoop == 0)
            Audio.PlaySoundLevel1(aud_girlQst, 1);
        soundLoop = (soundLoop + 1) % 8;
    }

    public void TreeBranch() => Audio.PlaySoundLevel1(aud_treeBranch, 1);

    public void GirlAns()
    {
        ans = true;
        Audio.PlaySoundLevel1(aud_girlAns, 1);
    }

    public void Bounce() => Audio.PlaySoundLevel2(aud_bounce, 1);
}
