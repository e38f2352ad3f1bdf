namespace Quibblix.Levels.L025;

/// <summary>A door that rattles at one tap, opens at a double tap, and closes again by itself.</summary>
sealed class Level25Door : LevelScript
{
    const double DoorCloseTimer = 3, LionCloseTimer = 4, SwingSeconds = 0.18, KnockerFalls = 0.12;

    static readonly Vector2 EdgeOn = new(0.1f, 1);

    public required Danger type;
    public required Node leaf, behind;
    public required Level25Ctrl L25C;

    Motion knocking = null!;

    protected override void Wake()
    {
        knocking = ThreeDoorsClips.Knocking.Cue(KnockerFalls, () => Audio.PlaySoundLevel3(Sounds.Knocking, 0.7f));
        leaf.OnPress(Knock).With(new DoubleTap(TryDoorOpen) { FixedWindows = true });
    }

    // The ring is lifted and struck three times, the door rattles in its frame, and what is behind it stirs.
    void Knock()
    {
        leaf["knocker"].Perform(knocking);
        Node.Perform(ThreeDoorsClips.Rattling);
        Cancel(Stir);
        After(KnockerFalls + Sounds.Knocking.Length, Stir);
    }

    void Stir()
    {
        if (!leaf.TakesHits)
            return;
        var (sound, volume) = type switch
        {
            Danger.Smoke => (Sounds.Gust, 0.35f),
            Danger.Fire => (Sounds.Sizzle, 0.35f),
            _ => (Sounds.TummyRumble, 0.6f),
        };
        Audio.PlaySoundLevel2(sound, volume);
        leaf.Perform(ThreeDoorsClips.Stirring);
    }

    void TryDoorOpen()
    {
        // The second tap knocks too; the door opens instead.
        Cancel(Stir);
        leaf["knocker"].StopPerforming(knocking);
        (leaf.TakesHits, behind.Active) = (false, true);
        leaf.ScaleTo(EdgeOn, SwingSeconds).Eased(Ease.Out);
        Audio.PlaySoundLevel3(Sounds.DoorOpen, 0.7f);
        PlayDanger();
        L25C.Frighten();
        After(type == Danger.Lion ? LionCloseTimer : DoorCloseTimer, DoorClose);
    }

    void PlayDanger()
    {
        if (type != Danger.Smoke)
        {
            Audio.PlaySoundLevel1(type == Danger.Fire ? Sounds.Ignite : Sounds.Growl, 1);
            return;
        }

        Audio.PlaySoundLoop(Sounds.Child.Cough, 1);
        After(2 * Sounds.Child.Cough.Length, Audio.StopSoundLoop);
    }

    void DoorClose()
    {
        if (type == Danger.Lion && IsCompleted)
            return;
        Audio.PlaySoundLevel3(Sounds.DoorClose, 0.7f);
        leaf.ScaleTo(1, SwingSeconds).Eased(Ease.In).Then(() => (leaf.TakesHits, behind.Active) = (true, false));
    }
}
