namespace Quibblix.Levels.L116;

/// <summary>The top of the dog's head: each time the stroking hand comes onto it counts one stroke.</summary>
sealed class TouchCheck : LevelScript, IContactHandler
{
    public required Level116Ctrl L116;

    public void ContactBegan(Collider other)
    {
        if (other.Node.Tag != DragDog.Stroking)
            return;
        if (++L116.Count == Level116Ctrl.Strokes)
            L116.Complete();
    }

    public void ContactEnded(Collider other) { }
}
