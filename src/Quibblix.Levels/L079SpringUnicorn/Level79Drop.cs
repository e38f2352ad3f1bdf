namespace Quibblix.Levels.L079;

/// <summary>The broken toy. The spring dropped on it puts it right, and the baby is happy again.</summary>
sealed class Level79Drop : LevelScript, IDropHandler
{
    public const string SpringTag = "Ball";

    public required Node boyNormal, spring, levelobj, toyPicture;
    public required AlphaVideoPlayer boyHappy, unicornVideo;
    public required Sound boyHappySound, springSound;

    protected override void Begin()
    {
        (spring.Tag, levelobj.Tag) = (SpringTag, "level");
        IsCompleted = false;
    }

    public void Dropped(Node item, Finger finger)
    {
        if (item.Tag != SpringTag || IsCompleted || DataManager.isDropedOnSlot)
            return;
        DataManager.isDropedOnSlot = true;
        Audio.PlaySoundLevel2(springSound, 1);
        unicornVideo.Shown = true;
        UniconVideoLoaded();
        boyHappy.Play();
        AnswerFound();
        Run(LagForVid());
    }

    public void UniconVideoLoaded()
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
