namespace Quibblix.Levels.L137;

/// <summary>
/// Asks its question until the sun has been pulled to a side; then shows the elephant with the long shadow that side casts, and
/// once the shadow is touched ends the level.
/// </summary>
sealed class LevelCtrl137 : LevelScript
{
    public required AlphaVideoPlayer ElpeQus, ElpeLeft, ElpeRight;

    /// <summary>The shadows of <see cref="ElpeLeft"/> and <see cref="ElpeRight"/>: they take touches once their video shows.</summary>
    public required Node imgL, imgR;

    public required Sound QusSound, AnsSound;

    Job? question;
    bool isLevelWin, isLeft, isRight;

    protected override void Wake()
    {
        DataManager.isLeft137 = DataManager.isRight137 = DataManager.isLevelFinish = false;
        IsCompleted = false;
        imgL.TakesHits = imgR.TakesHits = false;
        SoundRepeat1();
    }

    void SoundRepeat1() => question = Every(0.1, 5 * ElpeQus.GetDurationSec, QusSound1);

    void QusSound1() => Audio.PlaySoundLevel1(QusSound, 1);

    // Each side's prompt is paced by the other side's video; the two are the same length.
    void SoundRepeat2() => Every(0.1, 3 * ElpeRight.GetDurationSec, QusSound2);

    void SoundRepeat3() => Every(0.1, 3 * ElpeLeft.GetDurationSec, QusSound2);

    void QusSound2() => Audio.PlaySoundLevel3(AnsSound, 1);

    protected override void Step()
    {
        // The sun on the left throws the shadow to the right, and the other way round.
        if (DataManager.isLeft137 && !isLeft)
        {
            ElpeRight.Play();
            Run(LagForVid(ElpeRight, imgR, SoundRepeat3));
            isLeft = true;
        }
        else if (DataManager.isRight137 && !isRight)
        {
            question?.Cancel();
            ElpeLeft.Play();
            Run(LagForVid(ElpeLeft, imgL, SoundRepeat2));
            isRight = true;
        }

        if (DataManager.isLevelFinish && !isLevelWin)
        {
            isLevelWin = true;
            question?.Cancel();
            IsCompleted = true;
            Finish(tickAfter: 0.5, completeAfter: 1.5);
        }
    }

    IEnumerable<Wait> LagForVid(AlphaVideoPlayer video, Node shadow, Action prompting)
    {
        yield return video.FirstFrames();
        video.Shown = true;
        ElpeQus.Shown = false;
        shadow.Active = true;
        shadow.TakesHits = true;
        // It stretches out over the grass from the elephant's feet.
        shadow.Scale = new(0.15f, 1);
        shadow.ScaleTo(Vector2.One, 0.6).Eased(Ease.OutBack);
        prompting();
    }

    /// <summary>The elephant's delight when its shadow is touched.</summary>
    public void Rejoice(AlphaVideoPlayer shown) => shown.Figure("elephant").Perform(ElephantShadowClips.Rejoicing);
}
