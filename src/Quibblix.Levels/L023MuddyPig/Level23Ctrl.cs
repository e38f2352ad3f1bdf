/*
 * Keeps one tap count for all the clouds together, so the taps may fall on different ones, and
 * swaps the dry field for the rainy ending when the third arrives in time. The first tap sets the
 * timer that clears the count and hides the ring. Wake makes that ring before any tap can need it.
 */
namespace Quibblix.Levels.L023;

/// <summary>Three taps on the clouds within a second bring the rain.</summary>
sealed class Level23Ctrl : LevelScript
{
    public required Node[] clouds, thunder, mudSplash;
    public required Drawing imageBlackCloud;
    public required Node rain, mud, pig, birdLeft, birdRight;
    public required AlphaVideoPlayer pigHappy;

    int pressCount;
    ProgressRing taps = null!;

    protected override void Wake() => taps = Node.Attach(new ProgressRing());

    protected override void Begin()
    {
        foreach (var cloud in clouds)
            cloud.OnPress(() => ClickOnCloud(cloud));
        Run(ChangeSides());
        Every(1.5, 15, BirdCall);
    }

    void ClickOnCloud(Node cloud)
    {
        cloud.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel2(Sounds.Poof, 0.5f);
        // Later taps do not renew the second: taps at 0, 0.4 and 0.9 seconds win, but with taps at
        // 0, 0.6 and 1.1 the third finds the count cleared and starts again at 1.
        if (++pressCount == 1)
            After(1, Forget);
        // Each quick tap fills the ring under the cloud a third of the way, so that the count is seen; the ring empties with it.
        taps.Show(cloud.StagePosition - new Vector2(0, 230), pressCount / 3f);
        if (pressCount > 2)
            MakeRain();
    }

    void MakeRain()
    {
        IsCompleted = pigHappy.Shown = true;
        taps.Hide();
        pigHappy.Play();
        pig.Active = false;
        Audio.PlaySoundLevel2(Sounds.Thunder, 1);
        Audio.PlaySoundLevel1(Sounds.Oink, 1);
        foreach (var cloud in clouds)
            cloud.Get<Image>().Drawing = imageBlackCloud;
        foreach (var part in (Node[])[.. thunder, .. mudSplash, rain, mud])
            part.Active = true;
        Finish(tickAfter: 0, completeAfter: 3);
    }

    void Forget()
    {
        pressCount = 0;
        taps.Hide();
    }

    void BirdCall()
    {
        if (!IsCompleted)
            Audio.PlaySoundLevel3(Sounds.Birdsong, 0.15f);
    }

    IEnumerable<Wait> ChangeSides()
    {
        // The scene starts with the right-hand bird in sight, so the first change has to bring the
        // left one.
        for (var isRight = false; ; isRight = !isRight)
        {
            yield return Wait.Seconds(Device.Dice.Roll(10, 20));
            (birdRight.Active, birdLeft.Active) = (isRight, !isRight);
        }
    }
}
