namespace Quibblix.Levels.L131;

/// <summary>The fox, the hen or the grain: where it is, and how it gets in and out of the boat.</summary>
sealed class Passenger : LevelScript
{
    const double LegSeconds = 0.1;

    static readonly Vector2 WaySlotPos = new(-170, -40);

    /// <summary>Its place on the left bank. The right bank is the mirror image.</summary>
    public required Vector2 FirstPos;

    Node levelParent = null!;
    int index;

    /// <summary>The bank it stands on, or null while it is in the boat.</summary>
    public Direction? Bank { get; private set; } = Direction.Left;

    public IEnumerable<Wait> Board(Node boat)
    {
        yield return Wait.For(Node.MoveTo(On(Bank!.Value, WaySlotPos), LegSeconds));
        yield return Wait.For(Node.MoveTo(boat["seat"].StagePosition, LegSeconds));
        Node.MoveUnder(boat, boat["hull"].SiblingIndex);
        Arrive(null);
    }

    public IEnumerable<Wait> Land(Direction bank)
    {
        yield return Wait.For(Node.MoveTo(On(bank, FirstPos), LegSeconds));
        Node.MoveUnder(levelParent, index);
        Node.Position = On(bank, FirstPos);
        Node.Scale = On(bank, Vector2.One);
        Arrive(bank);
    }

    protected override void Begin() => (levelParent, index) = (Node.Parent!, Node.SiblingIndex);

    static Vector2 On(Direction bank, Vector2 onTheLeft) => bank == Direction.Left ? onTheLeft : onTheLeft with { X = -onTheLeft.X };

    void Arrive(Direction? bank)
    {
        (Bank, Node.Angle) = (bank, 0);
        Node["look"].Perform(Reactions.Bounce);
        Audio.PlaySoundLevel2(Sounds.PutDown, 0.7f);
    }
}
