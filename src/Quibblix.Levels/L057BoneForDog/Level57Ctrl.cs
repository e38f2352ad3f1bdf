namespace Quibblix.Levels.L057;

/// <summary>
/// Fed the bone from the rabbit's basket, the dog leaves her door for his kennel, and she can go home. His growl is the question
/// sound, every eight of his loops, while the level waits.
/// </summary>
sealed class Level57Ctrl : LevelScript
{
    public required AlphaVideoPlayer Bunny1, Bunny2, Bunny3, Dog1, Dog2;
    public required Sound Qus1, Ans1, Ans2, Throw;

    bool AnsSoundActive;

    protected override void Wake() => Dog1.videoLoaded += SoundRepeat1;

    void SoundRepeat1() => Run(Growling());

    // While a panel lies over the level it only waits, one of his loops at a time.
    IEnumerable<Wait> Growling()
    {
        while (true)
        {
            if (IsCovered)
                yield return Wait.Seconds(Dog1.GetDurationSec);
            else
            {
                QusSound1();
                yield return Wait.Seconds(8 * Dog1.GetDurationSec);
            }
        }
    }

    void QusSound1()
    {
        if (!AnsSoundActive)
            Audio.PlaySoundLevel1(Qus1, 1);
    }

    void AnsSound1()
    {
        AnsSoundActive = true;
        Audio.PlaySoundLevel1(Ans2, 1);
    }

    void AnsSound2() => Audio.PlaySoundLevel2(Ans1, 1);

    public void AnsSound3() => Audio.PlaySoundLevel3(Throw, 0.5f);

    /// <summary>The bone is his.</summary>
    public void Complete()
    {
        IsCompleted = true;
        SwapTo(Dog2, [Dog1], () =>
        {
            AnsSound1();
            After(1.2, BunnyFn);
        });
    }

    void BunnyFn() => SwapTo(Bunny3, [Bunny1, Bunny2], () =>
    {
        AnsSound2();
        Finish(tickAfter: 1.8, completeAfter: 1);
    });

    /// <summary>Shows her hoping while the bone is out of the basket, and waiting again once it is back.</summary>
    public void ShowHope(bool hoping) => (Bunny2.Shown, Bunny1.Shown) = (hoping, !hoping);
}
