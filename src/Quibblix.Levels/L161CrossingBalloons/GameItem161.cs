namespace Quibblix.Levels.L161;

/// <summary>
/// The crossing's lamp, fallen off its post into the road. It is stuck fast until a long press frees it; then it follows the finger,
/// rattling, and on the post's arm it clicks into place. Let go anywhere else, it goes back with a cross.
/// </summary>
sealed class GameItem161 : QuietItem
{
    public required Sound DragSound;

    /// <summary>Set by the long press, and never cleared: once free, it stays free.</summary>
    public bool IsHoldAndDrag { get; private set; }

    /// <summary>The long press: the lamp comes loose with a jolt.</summary>
    public void HoldingTime()
    {
        if (IsHoldAndDrag || IsCompleted)
            return;
        IsHoldAndDrag = true;
        Node.Perform(Motion.Lasting(0.3).MoveY("", (0, 0), (0.12, 14, Ease.Out), (0.3, 0)));
        Audio.PlaySoundLevel3(Sounds.Pop, 0.5f);
    }

    protected override void Follow(Finger finger)
    {
        if (!IsHoldAndDrag)
            return;
        if (Audio.PlayingOnLevel3 != DragSound)
            Audio.PlaySoundLevel3(DragSound, 0.4f);
        base.Follow(finger);
    }
}
