namespace Quibblix.Levels.L195;

/// <summary>The man's sigh, the level's sounds, and the ending: the spanner tightens the spare tyre and the car is fixed.</summary>
sealed class Level195Ctrl : LevelScript
{
    public required AlphaVideoPlayer Video0, Video;

    /// <summary>The car's pictures, which grumble at a poke.</summary>
    public required Node car;

    /// <summary>The spanner turning on the wheel, the car jacked up, the spare tyre on the hub and its shine: all in the answer.</summary>
    public required Node spanner, image4, fitted, wownice;

    /// <summary>The car with its back door shut and open, the spare in the open boot, and the door's target.</summary>
    public required Node image1, image2, inBoot, backDoor;

    public required Sound QusSound, AnsSound, CardSound, DragSound, SpannerSound, AirPumpSound, EraseSound;

    /// <summary>The spare tyre has been taken out of the boot.</summary>
    public bool SpareTaken { get; set; }

    protected override void Wake()
    {
        Video0.videoLoaded += SoundRepeat;
        Video0.Node.OnPress(() => React(Video0.Figure("man"), SpareTyreClips.Shrugging, Sounds.Man.Sigh));
        car.OnPress(() => React(car, Reactions.Shudder(3), Sounds.Horn, 0.4f));
    }

    public void SoundRepeat()
    {
        Cancel(QusSoundFn);
        Every(0, 5 * Video0.GetDurationSec, QusSoundFn);
    }

    public void QusSoundFn() => Audio.PlaySoundLevel1(QusSound, 0.85f);

    public void AnsSoundFn()
    {
        Cancel(QusSoundFn);
        Audio.PlaySoundLevel1(AnsSound, 0.5f);
    }

    public void CardSoundFn() => Audio.PlaySoundLevel2(CardSound, 0.5f);

    public void DragSoundFn() => Audio.PlaySoundLevel2(DragSound, 0.5f);

    public void EraseSoundFn() => Audio.PlaySoundLevel2(EraseSound, 0.5f);

    public void SpannerSoundFn() => Audio.PlaySoundLevel2(SpannerSound, 0.5f);

    public void AirSoundFn() => Audio.PlaySoundLevel2(AirPumpSound, 0.5f);

    /// <summary>A double tap on the back door opens it onto the spare tyre.</summary>
    public void OpenBoot()
    {
        if (IsCompleted)
            return;
        (image2.Active, image1.Active, inBoot.Active) = (true, false, true);
        backDoor.Active = false;
        CardSoundFn();
    }

    /// <summary>The spanner is on the hub: it tightens the wheel, and then the car is fixed.</summary>
    public void RotateSpanner()
    {
        AnswerFound();
        SpannerSoundFn();
        spanner.TurnTo(0, 1).Delayed(0.5).Then(Complete);
    }

    void Complete()
    {
        IsCompleted = true;
        SwapTo(Video, [Video0], () =>
        {
            image4.Active = spanner.Active = fitted.Active = wownice.Active = false;
            AnsSoundFn();
            Finish(tickAfter: 2.5, completeAfter: 1);
        });
    }

    void React(Node thing, Motion motion, Sound sound, float volume = 0.6f)
    {
        thing.Perform(motion);
        Audio.PlaySoundLevel3(sound, volume);
    }
}
