namespace Quibblix.Levels.L164;

/// <summary>
/// The lever's knob. It is stiff: only after one long press does a drag move it, and from then on every drag does. Let go short of
/// the bowl side, it springs back up with a cross; let go once the candies are coming, it stays down.
/// </summary>
sealed class GameItem164 : QuietItem
{
    public required Node lever;

    /// <summary>Set by the long press on the knob, and never cleared.</summary>
    public bool IsHold { get; private set; }

    Level164Ctrl Level => Controller<Level164Ctrl>();

    protected override bool CanDrag => base.CanDrag && IsHold;

    /// <summary>Bound to the long press on the knob.</summary>
    public void Holding()
    {
        if (IsHold || IsCompleted)
            return;
        IsHold = true;
        lever.Perform(CandyJarClips.Jiggling);
        Audio.PlaySoundLevel3(Sounds.Ratchet, 0.6f);
    }

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        if (!IsHold && !IsCompleted)
            lever.Perform(CandyJarClips.Jiggling);
    }

    protected override void LetGo()
    {
        if (Level.IsCheck)
            Settle();
        else
            base.LetGo();
    }
}
