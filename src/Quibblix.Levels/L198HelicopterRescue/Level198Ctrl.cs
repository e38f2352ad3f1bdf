namespace Quibblix.Levels.L198;

/// <summary>
/// The man is hemmed in by a crocodile, a lion and a fire. His rescue hovers above, out of sight: looked up at, the helicopter
/// comes down over him, and a double tap on it lowers the rope.
/// </summary>
sealed class Level198Ctrl : LevelScript
{
    /// <summary>How far the picture must be drawn down before the helicopter is seen.</summary>
    public const float Reveal = -250;

    /// <summary>How long the helicopter takes to come down over him while the picture settles back.</summary>
    const double Descent = 1.2;

    public required ScrollView ScrollRect;
    public required Node Scroll, Tap, heli, HelpVfx;
    public required AlphaVideoPlayer Boy1, Boy2, Lion, Croc;
    public required Sound LionSound, CrocSound, FireSound, AnsSound, HelicopterSound, RopeSound, TapSound;

    Job? lionSound, crocSound;

    /// <summary>The helicopter has not been seen yet.</summary>
    public bool Once { get; private set; } = true;

    /// <summary>Set when he is safe, so that the ending plays once.</summary>
    public bool IsWon { get; private set; }

    protected override void Begin()
    {
        Tap.Active = false;
        Every(5, 10, VfxEnable);
        SoundRepeat3();
        SoundRepeat1();
        SoundRepeat2();
        Audio.PlaySoundLoop2(Sounds.Fire, 0.25f);
    }

    protected override void Step()
    {
        if (Once && Scroll.Position.Y <= Reveal)
            Spotted();
    }

    // The searchlight sweeps over him now and then: someone up there is looking for him.
    void VfxEnable()
    {
        if (!Once)
            return;
        HelpVfx.Active = true;
        HelpVfx.Perform(HelicopterRescueScene.Sweeping);
        After(2, () => HelpVfx.Active = false);
    }

    void SoundRepeat1() => lionSound = RepeatSound(LionSound, 0, 6 * Lion.GetDurationSec, 0.5f);

    void SoundRepeat2() => crocSound = RepeatSound(CrocSound, Croc.GetDurationSec, 6 * Croc.GetDurationSec, 0.6f);

    void SoundRepeat3() => Every(5, 15, () => Audio.PlaySoundLevel1(FireSound, 0.5f));

    /// <summary>The helicopter is seen: the picture locks, and it comes down over him as the ground comes back into view.</summary>
    void Spotted()
    {
        Once = false;
        ScrollRect.Enabled = false;
        HelpVfx.Active = false;
        HeliSound();
        Scroll.SlideTo(Vector2.Zero, Descent).Eased(Ease.Smooth);
        heli.SlideTo(HelicopterRescueScene.Over, Descent).Eased(Ease.Smooth).Then(() => Tap.Active = true);
    }

    void HeliSound() => Audio.PlaySoundLoop(HelicopterSound, 0.6f);

    public void RopeSoundFn() => Audio.PlaySoundLevel2(RopeSound, 1);

    public void TapSoundFn() => Audio.PlaySoundLevel2(TapSound, 1);

    public void AnsSoundFn()
    {
        lionSound?.Cancel();
        crocSound?.Cancel();
        Audio.PlaySoundLevel1(AnsSound, 1);
    }

    /// <summary>He has the rope: the level is won, and the tick and the end follow.</summary>
    public void Complete()
    {
        if (IsWon)
            return;
        IsWon = IsCompleted = true;
        Finish(tickAfter: 1, completeAfter: 1);
    }
}
