namespace Quibblix.Levels.L060;

/// <summary>A mark on the ground. It takes one girl only, and the second mark takes nobody before the first is filled.</summary>
sealed class CharSlot : LevelScript, IDropHandler
{
    public required Node welcome;
    public bool IsFirst;

    LevelQCtrl Level => Controller<LevelQCtrl>();

    public void Dropped(Node item, Finger finger)
    {
        if (item != welcome || !(IsFirst || Level.isQ))
            return;
        Audio.PlaySoundLevel1(Sounds.Snap, 1);
        item.StagePosition = Node.StagePosition;
        item["look"].Wearing(Face.Happy).Looping(Moves.Idle).Perform(Reactions.Bounce);
        item.Get<DragNdropQ>().isTargetReached = Level.isQ = true;
        foreach (var slot in Slots)
            slot.Node.TakesHits = false;
        Level.Taken();
    }

    IEnumerable<CharSlot> Slots => Node.Parent!.FindBelow<CharSlot>();

    // Open only while something is carried: at rest the marks under it take the touches.
    protected override void Begin()
    {
        Node.TakesHits = false;
        foreach (var item in Node.Parent!.FindBelow<DragNdropQ>())
        {
            item.OnPickedUp += () => Node.TakesHits = true;
            item.OnReturned += () => Node.TakesHits = false;
        }
    }
}
