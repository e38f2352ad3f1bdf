namespace Quibblix.Levels.L095;

/// <summary>
/// The basket slides between two borders. Before the tree is shaken it goes back to its place with a cross; afterwards it stays where
/// it is slid, on the ground.
/// </summary>
sealed class Level95Basket : QuietItem
{
    public required Node leftBorder, rightBorder;

    Level95Ctrl Level => Controller<Level95Ctrl>();

    public Level95Basket() => (Lifts, HomeAtEachDrag, isWrongRequired) = (false, true, false);

    public override void Tapped(Finger finger)
    {
        if (IsCompleted || IsHeld || IsMoving || finger.IsDragging)
            return;
        Node.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel3(Sounds.Creak, 0.4f);
    }

    // A border stops it exactly at its side, and nothing else moves it in that step.
    protected override void Follow(Finger finger)
    {
        var x = Node.StagePosition.X + finger.Delta.X;
        if (x < leftBorder.StagePosition.X)
            Node.StagePosition = new(leftBorder.StagePosition.X, Node.StagePosition.Y);
        else if (x > rightBorder.StagePosition.X)
            Node.StagePosition = new(rightBorder.StagePosition.X, Node.StagePosition.Y);
        else
            Node.Shift(finger.Delta);
    }

    protected override void LetGo()
    {
        if (Level.IsAppleDropped)
        {
            OriginalPosition = new(Node.StagePosition.X, OriginalPosition.Y);
            FlyHome();
            return;
        }
        FlyHome();
        CrossAt(Node);
        Audio.PlaySoundLevel3(Sounds.Creak, 0.4f);
    }
}
