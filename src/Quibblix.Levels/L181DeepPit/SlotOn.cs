namespace Quibblix.Levels.L181;

/// <summary>On the flat stone: the rock listens for a drop only while the stone is held, so that nothing else lands on it.</summary>
sealed class SlotOn : LevelScript, IPressHandler
{
    public required Node Slot;

    protected override void Wake() => Slot.TakesHits = false;

    public void Pressed(Finger finger) => Slot.TakesHits = true;

    public void Released(Finger finger) => Slot.TakesHits = false;
}
