namespace Quibblix.Levels.Kit;

/// <summary>
/// A gun that turns towards the finger and sees along its barrel. The gun is whatever turns (a pistol, or the arm that holds one);
/// the barrel points along the muzzle's up axis, wherever the muzzle sits on it. Turns are measured from straight up, anticlockwise
/// positive, as the levels state their arcs; which turns a gun allows is its level's to say.
/// </summary>
public sealed class AimingLine(Node gun, Node muzzle, Node? line = null)
{
    /// <summary>Far enough to cross any screen. A ray that meets nothing has nothing to shoot at.</summary>
    const float Reach = 100;

    public Node Gun => gun;

    public Node Muzzle => muzzle;

    /// <summary>The way the barrel points, on the stage.</summary>
    public Vector2 Barrel => Along(muzzle.StageAngle);

    /// <summary>The barrel's turn from straight up, on the stage: what a bullet or the line at the muzzle takes.</summary>
    public float BarrelTurn => muzzle.StageAngle;

    /// <summary>
    /// The sine of half the turn from straight up to a direction: the z of a rotation about the screen's axis. It is negative for a
    /// clockwise turn and runs from 0 up to 1 for one anticlockwise.
    /// </summary>
    public static float HalfTurnSine(Vector2 direction) => MathF.Sin(float.DegreesToRadians(TurnFromUp(direction)) / 2);

    /// <summary>The turn from straight up to a direction, in degrees anticlockwise, above -180 and at most 180.</summary>
    public static float TurnFromUp(Vector2 direction)
    {
        var turn = float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));
        return turn <= -180 ? turn + 360 : turn;
    }

    public static Vector2 Along(float turn)
    {
        var radians = float.DegreesToRadians(turn);
        return new(-MathF.Sin(radians), MathF.Cos(radians));
    }

    /// <summary>Turns the gun so that the barrel points along a direction of the stage.</summary>
    public void PointAlong(Vector2 direction) => gun.StageAngle += TurnFromUp(direction) - muzzle.StageAngle;

    /// <summary>
    /// Turns the barrel towards a point of the stage, seen from where the gun turns, if the level allows that turn, given as
    /// <see cref="HalfTurnSine"/>; otherwise the gun keeps its last turn.
    /// </summary>
    public bool TurnTowards(Vector2 stagePoint, Func<float, bool> allowsHalfTurnSine)
    {
        var towards = stagePoint - gun.StagePosition;
        if (towards == Vector2.Zero || !allowsHalfTurnSine(HalfTurnSine(towards)))
            return false;
        PointAlong(towards);
        return true;
    }

    /// <summary>Shows the line at the muzzle along the barrel, and looks for the first collider ahead.</summary>
    public RayHit? Look()
    {
        if (line is not null)
        {
            line.Active = true;
            (line.StagePosition, line.StageAngle) = (muzzle.StagePosition, BarrelTurn);
        }
        return muzzle.Stage.Physics.Ray(muzzle.WorldPosition, Barrel, Reach);
    }

    public void HideLine() => line?.Active = false;
}
