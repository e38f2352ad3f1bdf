namespace Quibblix.Levels.L111;

/// <summary>The sounds of the night, and the ending once the lantern is in the kennel.</summary>
sealed class Level111Ctrl : LevelScript
{
    public required Node Fire, Kennel, House, HouseImg, Bowl, Tree;
    public required AlphaVideoPlayer Video, Dog1, Dog2;
    public required DragLamp Lamp;
    public required Sound Qus, Ans, Dogsleep, FireSound;

    /// <summary>How many of his sleeping breaths pass between two snores.</summary>
    const int BreathsPerSnore = 6;

    Job? snoring;

    protected override void Wake()
    {
        Audio.PlaySoundLoop(Qus, 0.3f);
        SoundRepeat1();

        Dog1.Node.Reacting(HiddenGuestClips.Twitching, Dogsleep, () => Dog1.Figure(), 0.6f);
        // The eyes in the doorway shrink back from a finger: someone is in there, but a tap will not bring them out.
        Kennel.Reacting(HiddenGuestClips.Peeping, Sounds.Rustle, () => House);
        Bowl.Reacting(Reactions.Wobble, Sounds.Clink);
        Tree.Reacting(HiddenGuestClips.Rustling, Sounds.Rustle, () => Tree["crown"], 0.6f);
        Lamp.Node.OnPress(() => Audio.PlaySoundLevel3(Sounds.Clink, 0.5f));
    }

    void SoundRepeat1() => snoring = Every(0, BreathsPerSnore * Dog1.GetDurationSec, DogsleepSound);

    void DogsleepSound() => Audio.PlaySoundLevel2(Dogsleep, 0.4f);

    void DogbarkSound() => snoring?.Cancel();

    /// <summary>The kennel takes its lit, sooty look.</summary>
    public void LampIn()
    {
        House.Visible = false;
        HouseImg.Active = true;
        FireSoundFn();
    }

    public void FireSoundFn() => Audio.PlaySoundLevel3(FireSound, 1);

    /// <summary>The roof catches, the guest bolts out of the door and the dog wakes up to it.</summary>
    public void Complete()
    {
        IsCompleted = true;
        Fire.Active = true;
        SwapTo(Video, [], () =>
        {
            AnsSound();
            Finish(tickAfter: 4, completeAfter: 1);
        });
        SwapTo(Dog2, [Dog1], DogbarkSound);
    }

    void AnsSound() => Audio.PlaySoundLevel1(Ans, 1);
}
