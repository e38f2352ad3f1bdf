namespace Quibblix.Levels.L096;

/// <summary>
/// A virus that flies at the girl, away to somewhere else, and at her again, for as long as the level lasts. One of them brings the
/// later groups in, one after another.
/// </summary>
sealed class Level96Virus : LevelScript
{
    const double FlightSeconds = 0.5;

    public required Node GirlAttackPosA, GirlAttackPosB;
    public required Node[] MoveToDifferentPos;

    /// <summary>1 flies at the first point at her, 2 at the second; any other kind never flies at her.</summary>
    public int VirusType;

    public int SetOfVirus;
    public bool DuplicatingOnlyOne;

    /// <summary>The groups it brings in, for the one that does.</summary>
    public Node? V2, V3, V4;

    Level96Ctrl Level => Controller<Level96Ctrl>();

    // One flight at a time: a new one takes over from the last.
    Tween? flight;

    protected override void Begin()
    {
        Node.Perform(SafeFromVirusClips.Appearing);
        Run(MoveToGirl());
    }

    IEnumerable<Wait> MoveToGirl()
    {
        if (VirusType == 1)
        {
            yield return Wait.Seconds(Device.Dice.Between(0.2f, 2.5f));
            Fly(GirlAttackPosA, Ease.In).Then(MoveToRandomPos);
        }
        if (VirusType == 2)
        {
            yield return Wait.Seconds(Device.Dice.Between(0.2f, 2.5f));
            Fly(GirlAttackPosB, Ease.In).Then(MoveToRandomPos);
        }
        if (!DuplicatingOnlyOne || SetOfVirus != 1)
            yield break;

        // Each run brings them in again; one that is already there stays as it is.
        yield return Wait.Seconds(5);
        V2!.Active = true;
        yield return Wait.Seconds(4);
        V3!.Active = true;
        yield return Wait.Seconds(4);
        V4!.Active = true;
    }

    void MoveToRandomPos()
    {
        Level.Reached();
        Fly(Device.Dice.Pick(MoveToDifferentPos), Ease.Smooth);
        Run(MoveToGirl());
    }

    Tween Fly(Node to, Ease ease)
    {
        flight?.Cancel();
        return flight = Node.MoveTo(to, FlightSeconds).Eased(ease);
    }
}
