namespace Quibblix.Levels.L137;

/// <summary>
/// Asks its question until the sun has been pulled to a side; then shows the elephant with the long shadow that side casts, and
/// once the shadow is touched ends the level.
/// </summary>
sealed class Level137Ctrl : LevelScript
{
    public required AlphaVideoPlayer ElephantQus, ElephantLeft, ElephantRight;

    /// <summary>The shadows of <see cref="ElephantLeft"/> and <see cref="ElephantRight"/>: they take touches once their video shows.</summary>
    public required Node imgL, imgR;

    public required Sound QusSound, AnsSound;

    /// <summary>The side the sun has been pulled to and stays at, if any.</summary>
    public Direction? SunSide { get; private set; }

    Job? question;

    protected override void Wake()
    {
        imgL.TakesHits = imgR.TakesHits = false;
        imgL.OnPress(() => ShadowTouched(imgL, ElephantLeft));
        imgR.OnPress(() => ShadowTouched(imgR, ElephantRight));
        SoundRepeat1();
    }

    void SoundRepeat1() => question = Every(0.1, 5 * ElephantQus.GetDurationSec, QusSound1);

    void QusSound1() => Audio.PlaySoundLevel1(QusSound, 1);

    // Each side's prompt is paced by the other side's video; the two are the same length.
    void SoundRepeat2() => Every(0.1, 3 * ElephantRight.GetDurationSec, QusSound2);

    void SoundRepeat3() => Every(0.1, 3 * ElephantLeft.GetDurationSec, QusSound2);

    void QusSound2() => Audio.PlaySoundLevel3(AnsSound, 1);

    /// <summary>The sun has reached a side for good. The sun on the left throws the shadow to the right, and the other way round.</summary>
    public void SunAt(Direction side)
    {
        if (SunSide is not null)
            return;
        SunSide = side;
        if (side == Direction.Left)
        {
            ElephantRight.Play();
            Run(LagForVid(ElephantRight, imgR, SoundRepeat3));
        }
        else
        {
            question?.Cancel();
            ElephantLeft.Play();
            Run(LagForVid(ElephantLeft, imgL, SoundRepeat2));
        }
    }

    // A shadow of the elephant: a touch on it is the answer.
    void ShadowTouched(Node shadow, AlphaVideoPlayer shown)
    {
        shadow.Perform(Reactions.Bounce);
        Audio.PlaySoundLevel2(Sounds.Elephant, 0.8f);
        shown.Figure("elephant").Perform(ElephantShadowClips.Rejoicing);
        question?.Cancel();
        IsCompleted = true;
        Finish(tickAfter: 0.5, completeAfter: 1.5);
    }

    IEnumerable<Wait> LagForVid(AlphaVideoPlayer video, Node shadow, Action prompting)
    {
        yield return video.FirstFrames();
        video.Shown = true;
        ElephantQus.Shown = false;
        shadow.Active = true;
        shadow.TakesHits = true;
        // It stretches out over the grass from the elephant's feet.
        shadow.Scale = new(0.15f, 1);
        shadow.ScaleTo(Vector2.One, 0.6).Eased(Ease.OutBack);
        prompting();
    }
}
