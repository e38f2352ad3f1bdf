namespace Quibblix.Levels.L104;

/// <summary>Counts the parts of the cheese the rat touches, notices the cat, and brings the rat back after a fall.</summary>
sealed class Rat104 : LevelScript, IContactHandler
{
    public const string Cheese = "cheese", Cat = "cat", Down = "down";

    public required Body body;

    public bool catHit;

    /// <summary>How many parts of the cheese it touches now: it stands on the cheese while this is above 0.</summary>
    public int colCount;

    Vector2 startPos;

    public void ContactBegan(Collider other)
    {
        if (other.Node.Parent?.Name == Cheese)
            colCount++;
        else if (other.Node.Name == Cat)
            catHit = true;
        else if (other.Node.Name == Down)
        {
            Node.StagePosition = startPos;
            body.Halt();
        }
    }

    public void ContactEnded(Collider other)
    {
        if (other.Node.Parent?.Name == Cheese)
            colCount--;
    }

    protected override void Begin() => After(1, () => startPos = Node.StagePosition);
}
