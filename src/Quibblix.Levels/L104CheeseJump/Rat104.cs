namespace Quibblix.Levels.L104;

/// <summary>Counts the parts of the cheese the rat touches, notices the cat, and brings the rat back after a fall.</summary>
sealed class Rat104 : LevelScript
{
    public required Body body;

    /// <summary>The cheese, whose parts it may stand on; the place by the cat; and the floor under the table, which a fall meets.</summary>
    public required Node cheese, cat, down;

    public bool catHit;

    ContactWatch onCheese = null!;
    Vector2 startPos;

    /// <summary>Whether it stands on a part of the cheese.</summary>
    public bool IsOnCheese => onCheese.IsOn;

    protected override void Wake()
    {
        Node.Watching(met => met.Parent == cheese, out onCheese);
        Node.OnContact(met =>
        {
            if (met == cat)
                catHit = true;
            else if (met == down)
            {
                Node.StagePosition = startPos;
                body.Halt();
            }
        });
    }

    protected override void Begin() => After(1, () => startPos = Node.StagePosition);
}
