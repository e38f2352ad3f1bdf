namespace Quibblix.Levels.Kit;

/// <summary>
/// A gun that turns towards the finger and sees along its barrel. The barrel is the gun's up axis, so that a gun at rest, drawn
/// pointing up, has an angle of 0; a turn anticlockwise is positive. Which turns a gun allows is its level's to say.
/// </summary>
public sealed class AimingLine(Node gun, Node muzzle, Node? line = null)
{
    /// <summary>Far enough to cross any screen; every level closes its scene, so a ray always meets something.</summary>
    const float Reach = 100;

    public Node Gun => gun;

    public Node Muzzle => muzzle;

    /// <summary>The way the barrel points, on the stage.</summary>
    public Vector2 Barrel => Along(gun.StageAngle);

    /// <summary>
    /// The sine of half the turn from straight up to a direction: what the z of a rotation about the screen's axis holds. It is
    /// negative for a clockwise turn and runs from 0 up to 1 for one anticlockwise, which is how the levels state their arcs.
    /// </summary>
    public static float HalfTurnSine(Vector2 direction) => MathF.Sin(float.DegreesToRadians(TurnFromUp(direction)) / 2);

    /// <summary>The turn from straight up to a direction, in degrees anticlockwise, above -180 and at most 180.</summary>
    public static float TurnFromUp(Vector2 direction)
    {
        var turn = float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));
        return turn <= -180 ? turn + 360 : turn;
    }

    static Vector2 Along(float degrees)
    {
        var radians = float.DegreesToRadians(degrees);
        return new(-MathF.Sin(radians), MathF.Cos(radians));
    }

    /// <summary>Turns the gun towards a point of the stage if the level allows that turn; otherwise it keeps its last one.</summary>
    public bool TurnTowards(Vector2 stagePoint, Func<float, bool> allowsHalfTurnSine)
    {
        var towards = stagePoint - gun.StagePosition;
        if (towards == Vector2.Zero || !allowsHalfTurnSine(HalfTurnSine(towards)))
            return false;
        gun.StageAngle = TurnFromUp(towards);
        return true;
    }

    /// <summary>Shows the line at the muzzle along the barrel, and looks for the first collider ahead.</summary>
    public RayHit? Look()
    {
        if (line is not null)
        {
            line.Visible = true;
            (line.StagePosition, line.StageAngle) = (muzzle.StagePosition, gun.StageAngle);
        }
        return gun.Stage.Physics.Ray(muzzle.WorldPosition, Barrel, Reach);
    }

    public void HideLine()
    {
        if (line is not null)
            line.Visible = false;
    }
}
