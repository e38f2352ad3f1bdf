namespace Quibblix.Levels.L063;

/// <summary>A place where the killers can be made to stand together: one let go over it steps onto its first free spot.</summary>
sealed class DropArea : LevelScript, IDropHandler
{
    /// <summary>The place in the draw order that a killer who stands here is given.</summary>
    public required int index;

    public required Sound assembleSound;

    /// <summary>The spots to stand on, and which of them are taken.</summary>
    public required Node[] dropPoints;

    public readonly bool[] dropContainsThief = new bool[4];

    public void Dropped(Node item, Finger finger)
    {
        if (item.Get<Thief>() is not { } thief)
            return;
        if (thief.droppedSlot == this)
            item.StagePosition = dropPoints[thief.slotIndex].StagePosition;
        else
        {
            var free = Array.IndexOf(dropContainsThief, false);
            dropContainsThief[free] = true;
            item.StagePosition = dropPoints[free].StagePosition;
            thief.slotIndex = free;
        }
        thief.droppedSlot = this;
        thief.droppedAt = index;
        Audio.PlaySoundLevel1(assembleSound, 1);
    }
}
