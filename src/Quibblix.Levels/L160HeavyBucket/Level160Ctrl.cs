namespace Quibblix.Levels.L160;

/// <summary>
/// The man in blue cannot lift the bucket full of water. Held long enough, it is put down in the yard and he gets up; tipped over
/// with two fingers it pours the water out, and empty it comes back to him: he lifts it with one hand, and his wife is happy.
/// </summary>
sealed class Level160Ctrl : LevelScript
{
    /// <summary>The man straining at the full bucket, getting up, waiting without it, and lifting the empty one.</summary>
    public required AlphaVideoPlayer person1WithBucket, person1Up, person1WithoutBucket, person1TakeBucket;

    /// <summary>His wife, waiting and then happy.</summary>
    public required AlphaVideoPlayer person2Normal, person2Happy;

    /// <summary>Where the bucket is put down, and where it goes once it is empty.</summary>
    public required Vector2 bucketTargetPos, bucketPos2;

    public required Node bucketImage;

    /// <summary>The hen pecking on the left, which the splash startles.</summary>
    public required Node hen;

    /// <summary>His grunt, repeated while he strains.</summary>
    public required SoundLoopCtrl question;

    public required Sound waterPouringSound, levelSuccessSound;

    bool succeeded;

    protected override void Begin() => ShowPerson1WithBucket();

    /// <summary>He strains at the bucket, and grunts now and again from his first frames on.</summary>
    public void ShowPerson1WithBucket() => SwapTo(person1WithBucket, [person1Up, person1WithoutBucket], question.FirstFrameLoaded);

    /// <summary>For a wrong idea: a cross on it.</summary>
    public void ClickOnObject(Node obj) => CrossAt(obj);

    /// <summary>The bucket is taken from him: he gets up, and a second later waits, puzzled; his grunting stops.</summary>
    public void ShowPerson1WithoutBucket() => SwapTo(person1Up, [person1WithBucket], () => Run(PlayPersonWioutBucketLoop()));

    IEnumerable<Wait> PlayPersonWioutBucketLoop()
    {
        yield return Wait.Seconds(1);
        SwapTo(person1WithoutBucket, [person1Up], () => question.Cancel(question.PlaySound));
    }

    public void PlayWaterPouringSound() => Audio.PlaySoundLevel1(waterPouringSound, 1);

    /// <summary>Water poured to the right runs to his wife's feet and she hops out of its way; to the left, it startles the hen.</summary>
    public void Splashed(bool toTheRight)
    {
        if (toTheRight)
        {
            person2Normal.Figure().Perform(HeavyBucketClips.Hopping);
            Audio.PlaySoundLevel3(Sounds.Woman.Gasp, 0.8f);
            return;
        }
        hen.Perform(HeavyBucketClips.Flustered);
        Audio.PlaySoundLevel3(Sounds.Cluck, 0.8f);
    }

    /// <summary>The empty bucket is back by him: he lifts it over his head, his wife claps, and the level is won, once.</summary>
    public void LevelSuccess()
    {
        if (succeeded)
            return;
        succeeded = true;
        person2Happy.Play();
        SwapTo(person1TakeBucket, [person1WithoutBucket, person1Up, person1WithBucket], () =>
        {
            person2Happy.Shown = true;
            bucketImage.Alpha = 0;
            Audio.PlaySoundLevel2(levelSuccessSound, 1);
            IsCompleted = true;
            person2Normal.Node.Active = false;
            Finish(tickAfter: 2.5, completeAfter: 1.5);
        });
    }
}
