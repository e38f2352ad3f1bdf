namespace Quibblix.Levels.L190;

/// <summary>
/// The man at the cash machine and the machine's sounds. Once the bare card is in the slot the cash comes out, and he takes it.
/// </summary>
sealed class Level190Ctrl : LevelScript
{
    /// <summary>The man waiting, the man refused, and the answer.</summary>
    public required AlphaVideoPlayer Video1, Video2, Video3;

    /// <summary>The bare card in the slot: it goes into the machine during the answer.</summary>
    public required Node AtmCard;

    public required Sound QusSound, AnsSound, CardSound, MachineSound, TickSound, DragSound, LoosenSound;

    /// <summary>The passes of the wrapped card through the shake zones in the current drag.</summary>
    public int Count;

    /// <summary>The answer has started: it starts once.</summary>
    public bool Won { get; private set; }

    protected override void Wake() => Video1.Node.OnPress(() =>
    {
        Video1.Figure("man").Perform(WrappedCardClips.Shrugging);
        Audio.PlaySoundLevel3(Sounds.Man.Hum, 0.6f);
    });

    public void DragSoundFn() => Audio.PlaySoundLevel3(DragSound, 0.5f);

    public void CardSoundFn() => Audio.PlaySoundLevel2(CardSound, 0.5f);

    public void TickSoundFn() => Audio.PlaySoundLevel3(TickSound, 1);

    public void MachineSoundFn() => Audio.PlaySoundLevel3(MachineSound, 1);

    public void QusSoundFn() => Audio.PlaySoundLevel1(QusSound, 1);

    public void AnsSoundFn() => Audio.PlaySoundLevel1(AnsSound, 1);

    /// <summary>The rustle of the card slipping a little further out, higher with each pass.</summary>
    public void LoosenSoundFn() => Audio.PlaySoundLevel3(LoosenSound, 0.35f + 0.08f * Count);

    /// <summary>The cash is out: the man takes it.</summary>
    public void Complete()
    {
        if (Won)
            return;
        Won = IsCompleted = true;
        SwapTo(Video3, [], () =>
        {
            AnsSoundFn();
            Video1.Node.Active = Video2.Node.Active = false;
            After(2.5, AtmFn);
            Finish(tickAfter: 3, completeAfter: 1);
        });
    }

    void AtmFn() => AtmCard.Active = false;
}
