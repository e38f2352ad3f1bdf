namespace Quibblix.Levels.L140;

/// <summary>
/// The bee hive: it takes the flower, stem first into its door, and a second later the bees leave the man for it. Only a flower that
/// has been freed and carried counts: a finger that merely slides from the rooted flower to the hive brings nothing.
/// </summary>
sealed class FlowerDrop : LevelScript, IDropHandler
{
    public required Node Flower, FlowerPos, FlowerAnim;

    Level140Ctrl L140 => Controller<Level140Ctrl>();

    public void Dropped(Node item, Finger finger)
    {
        var drag = Flower.Get<FlowerDrag>();
        if (item != Flower || !drag.IsHeld || IsCompleted)
            return;
        drag.Settle();
        drag.Enabled = false;
        Flower.MoveUnder(L140.Node);
        (Flower.StagePosition, Flower.Angle) = (FlowerPos.StagePosition, FlowerPos.Angle);
        Node.TakesHits = false;
        FlowerAnim.Active = true;
        L140.FlowerSoundFn();
        After(1, Comp);
    }

    void Comp() => L140.Complete();
}
