namespace Quibblix.Levels.L068;

/// <summary>
/// The lazy bunny sleeps under a tree whose two branches hide a bee hive. The branches move only while both are held; two taps on the
/// hive within one of its one-second windows let the bees out, and they wake her up for good.
/// </summary>
sealed class Level58 : LevelScript
{
    /// <summary>Whether the left branch, or the right one (or the tree), is held.</summary>
    public bool LeftDrag, RightDrag;

    /// <summary>Both were held at once: the branches may move.</summary>
    public bool ReadyforDoubleTouch;

    public required AlphaVideoPlayer Bee, WakeUpBunny, bunny;
    public required Node BeeHouse;
    public required Sound BunnyQue, cardsound, CombineSound;

    /// <summary>The taps on the hive are counted in windows of this many seconds, back to back from the start.</summary>
    public float durationHouse = 1;

    /// <summary>The question sound, until the bees are out.</summary>
    Job question = null!;

    /// <summary>The hive has opened.</summary>
    bool once;

    /// <summary>A tap on the hive.</summary>
    public void TryOpenBeeHouse()
    {
        if (!once)
            Audio.PlaySoundLevel2(cardsound, 1);
    }

    protected override void Wake() =>
        BeeHouse.OnPress(TryOpenBeeHouse).With(new DoubleTap(OpenBeeHouse) { Window = durationHouse, FixedWindows = true });

    protected override void Begin() => question = RepeatSound(BunnyQue, 0, 5);

    protected override void Step()
    {
        if (!once && LeftDrag && RightDrag)
            ReadyforDoubleTouch = true;
    }

    void OpenBeeHouse()
    {
        if (once)
            return;
        once = true;
        (BeeHouse["closed"].Visible, BeeHouse["open"].Visible) = (false, true);
        AnswerFound();
        Bee.Play();
        Run(BeeSequence());
    }

    IEnumerable<Wait> BeeSequence()
    {
        yield return Bee.FirstFrames();
        Bee.Shown = true;
        question.Cancel();
        Audio.PlaySoundLevel1(CombineSound, 1);
        yield return Wait.Seconds(0.6);
        WakeUpBunny.Play();
        yield return WakeUpBunny.FirstFrames();
        WakeUpBunny.Shown = true;
        bunny.Shown = false;
        IsCompleted = true;

        // Level 49 remembers a balance it has seen; winning here lets it forget.
        Device.Preferences.Remove("Condition33Cheak");
        Finish(tickAfter: 3, completeAfter: 1);
    }
}
