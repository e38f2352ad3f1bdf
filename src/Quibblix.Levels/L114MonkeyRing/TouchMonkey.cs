namespace Quibblix.Levels.L114;

/// <summary>The monkey hops out of reach while a finger is on it, and comes back when it lifts.</summary>
sealed class TouchMonkey : LevelScript, IPressHandler
{
    const double Hop = 0.25;

    /// <summary>Where it sits, and where it hops to.</summary>
    public required Node[] MonkeyPos;

    public void Pressed(Finger finger) => Node.MoveTo(MonkeyPos[1], Hop).Eased(Ease.Out);

    public void Released(Finger finger) => Node.MoveTo(MonkeyPos[0], Hop).Eased(Ease.In);
}
