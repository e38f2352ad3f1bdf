namespace Quibblix.Levels.L185;

/// <summary>
/// The man's tummy. It counts each time the feather's tip comes onto it, along the tip's whole way between two steps of the drag,
/// so that a quick hand that sweeps across him, or over and back, is counted for every pass.
/// </summary>
sealed class Collision185 : LevelScript
{
    Level185Ctrl Level => Controller<Level185Ctrl>();

    /// <summary>The feather's tip has moved from one point of the stage to another.</summary>
    public void Swept(Vector2 from, Vector2 to)
    {
        if (!Node.StageBounds.EnteredBy(from, to))
            return;
        Level.BodyTouchCount++;
        Level.Tickled();
    }
}
