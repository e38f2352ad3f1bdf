namespace Quibblix.Levels.L142;

/// <summary>
/// A thing of the pavement. It can be carried about, but not above the top limit, and it always flies back with its own cross,
/// which goes when it is home.
/// </summary>
sealed class Level142GameItems : GameItem
{
    /// <summary>Its own cross.</summary>
    public required Node wrong;

    /// <summary>Nothing is carried up to this height or beyond.</summary>
    public required Node toplimit;

    public Level142GameItems() => (Lifts, ToFront, HomeAtEachDrag, ReadyAfter, isWrongRequired) = (false, true, true, 0, false);

    // A step that would take it to the limit or past it is not taken at all: it stays until the finger comes down again.
    protected override void Follow(Finger finger)
    {
        var pos = Node.Position + finger.Delta / Node.Parent!.StageScale;
        if (pos.Y < toplimit.Y)
            Node.Position = pos;
    }

    protected override void LetGo()
    {
        base.LetGo();
        wrong.MoveUnder(Node);
        (wrong.StagePosition, wrong.Active) = (Node.StagePosition, true);
    }

    protected override void Returned() => wrong.Active = false;
}
