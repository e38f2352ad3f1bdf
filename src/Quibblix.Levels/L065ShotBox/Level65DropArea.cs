namespace Quibblix.Levels.L065;

/// <summary>A place the cop can be carried to: dropped over it, he stands at its anchor.</summary>
sealed class Level65DropArea : LevelScript, IDropHandler
{
    public required int index;
    public required Node[] soldierAnchorPos;
    public required Node soldier;
    public required Sound assembleSound;

    Level65DragDrop Cop => soldier.Get<Level65DragDrop>();

    // Open only while the cop is carried, as it is nothing to press by itself.
    protected override void Begin()
    {
        Node.TakesHits = false;
        var cop = Cop;
        cop.OnPickedUp += () => Node.TakesHits = true;
        cop.OnReturned += () => Node.TakesHits = false;
        cop.OnSettled += () => Node.TakesHits = false;
    }

    public void Dropped(Node item, Finger finger)
    {
        Cop.droppedOnPlace = true;
        soldier.StagePosition = soldierAnchorPos[index].StagePosition;
        Audio.PlaySoundLevel1(assembleSound, 1);
    }
}
