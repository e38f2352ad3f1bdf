namespace Quibblix.Levels.L012;

/// <summary>An animal, or Dolly. A drag springs back; a tap counts an animal once, and makes it call.</summary>
sealed class DragItem : QuietItem
{
    static readonly Motion Appearing = Motion.Lasting(0.3).PopIn("", 0);

    public required Level12Ctrl L12;

    /// <summary>Shows on a counted animal. Dolly has none.</summary>
    public Node? marker;

    public Sound? call;
    public float volume;

    public DragItem() => isWrongRequired = false;

    public override void Released(Finger finger)
    {
        if (marker is null || IsHeld || IsMoving)
            return;
        if (!marker.Active)
        {
            L12.CountOne();
            marker.Active = true;
            marker.Perform(Appearing);
            Audio.PlaySoundLevel1(Sounds.Pop, 0.5f);
        }

        Node.Perform(Reactions.Bounce);
        if (call is not { } sound)
            return;
        Node.Children[0].Perform(HiddenRabbitClips.Calling);
        After(0.25, () => Audio.PlaySoundLevel2(sound, volume));
    }
}
