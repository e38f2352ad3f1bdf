namespace Quibblix.Levels.L079;

/// <summary>The broken toy. The spring dropped on it puts it right, and the baby is happy again.</summary>
sealed class Level79Drop : LevelScript, IDropHandler
{
    public required Node boyNormal, spring, toyPicture;
    public required AlphaVideoPlayer boyHappy, unicornVideo;
    public required Sound boyHappySound, springSound;

    /// <summary>The toy has taken the spring.</summary>
    bool isDroppedOnSlot;

    public void Dropped(Node item, Finger finger)
    {
        if (item != spring || IsCompleted || isDroppedOnSlot)
            return;
        isDroppedOnSlot = true;
        Audio.PlaySoundLevel2(springSound, 1);
        unicornVideo.Shown = true;
        UnicornVideoLoaded();
        boyHappy.Play();
        AnswerFound();
        Run(LagForVid());
    }

    public void UnicornVideoLoaded()
    {
        // The spring is kept by the toy: its drag ends here, with no flight home and no cross.
        spring.Get<Level79Spring>().ChangeCanvas();
        spring.Active = false;
        toyPicture.Active = false;
    }

    public void BoyHappyVideoLoaded()
    {
        Audio.PlaySoundLevel1(boyHappySound, 1);
        boyNormal.Active = false;
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return boyHappy.FirstFrames();
        boyHappy.Shown = true;
        BoyHappyVideoLoaded();
        IsCompleted = true;
        Finish(tickAfter: 1.5, completeAfter: 2);
    }
}
