namespace Quibblix.Levels.L009;

/// <summary>One of the witch's things, which does nothing against her.</summary>
class Level9Drag : QuietItem
{
    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsHeld && !IsMoving && !finger.IsDragging)
            Node.Perform(Reactions.Wobble);
    }
}

/// <summary>The wand sparkles promisingly, and is no help either.</summary>
sealed class Level9DragWrong : Level9Drag
{
    static readonly Motion MagicWandAnim = Motion.Lasting(1.2).Swing("", 20, 0.4, to: 1.2).Pulse("star", 0.3, 0.3, to: 1.2);

    public required Sound magicStick;

    protected override void PickedUp()
    {
        Node.Perform(MagicWandAnim);
        Audio.PlaySoundLevel1(magicStick, 1);
    }
}
