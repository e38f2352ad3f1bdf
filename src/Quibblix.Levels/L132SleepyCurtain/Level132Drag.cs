namespace Quibblix.Levels.L132;

/// <summary>The alarm clock and the horn: they can be carried anywhere, and always come back with a cross.</summary>
sealed class Level132Drag : QuietItem
{
    /// <summary>What it does when it is set off, and the sound of it.</summary>
    public required Motion anim;

    public required Sound noise;

    /// <summary>The part of its picture that moves: never the item itself, whose place it comes back to.</summary>
    public required string picture;

    public Level132Drag()
    {
        HomeAtEachDrag = true;
        ReadyAfter = 0;
    }

    /// <summary>A tap sets it off for a moment, without a cross.</summary>
    public override void Tapped(Finger finger)
    {
        if (IsCompleted || IsMoving)
            return;
        Node[picture].Perform(Reactions.Wobble);
        Audio.PlaySoundLevel3(noise, 0.4f);
    }
}
