namespace Quibblix.Levels.L157;

/// <summary>The wide picture: held for a second, it can be slid sideways between its ends, and stays where it is let go.</summary>
sealed class PanelDrag157 : HoldToDrag
{
    /// <summary>How far it goes either way; it starts at the right, which shows its left part.</summary>
    public const float Leftmost = -182, Rightmost = 233;

    /// <summary>Whether it may be slid: once held, for the rest of the level.</summary>
    public bool IsDreamDrag { get; private set; }

    public PanelDrag157() => onLongPress = DreamLongPress;

    public void DreamLongPress() => IsDreamDrag = true;

    public override void Dragged(Finger finger)
    {
        if (IsCompleted || !IsDreamDrag)
            return;
        Node.Position = new(Math.Clamp(Node.X + finger.Delta.X, Leftmost, Rightmost), 0);
    }
}
