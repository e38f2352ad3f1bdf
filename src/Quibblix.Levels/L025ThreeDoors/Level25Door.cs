namespace Quibblix.Levels.L025;

/// <summary>A door that rattles at one tap, opens at a double tap, and closes again by itself.</summary>
sealed class Level25Door : LevelScript
{
    const double DoorCloseTimer = 3, LionCloseTimer = 4, SwingSeconds = 0.18;

    static readonly Vector2 EdgeOn = new(0.1f, 1);

    public required Danger type;
    public required Node leaf, behind;
    public required Level25Ctrl L25C;

    protected override void Wake() => leaf.OnPress(Knock).With(new DoubleTap(TryDoorOpen) { FixedWindows = true });

    void Knock()
    {
        Audio.PlaySoundLevel3(Sounds.Knock, 0.7f);
        Node.Perform(ThreeDoorsClips.Rattling);
    }

    void TryDoorOpen()
    {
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
