namespace Quibblix.Levels.Kit;

/// <summary>
/// A creature that dodges the finger along three spots. The scene has this twice: on the area that takes the press, and on the marker
/// that follows the finger into the zones "Collider 1" and "Collider 2".
/// </summary>
public class TouchBat : LevelScript, IPressHandler, IContactHandler
{
    public required Node Bug;
    public required Node[] BugPos;

    /// <summary>The marker's collider, which is on only while the finger is down.</summary>
    public required Collider TouchImg;

    /// <summary>Pictures that must not take hits while the finger is down.</summary>
    public Graphic? Girl, Girl2;

    /// <summary>Shown while the finger is down.</summary>
    public Node? blocker;

    public int CurrentPos { get; private set; } = 1;

    /// <summary>Whether the creature hops to the first spot when the finger lands; otherwise only the marker's contacts move it.</summary>
    public bool HopsOnPress { get; init; } = true;

    /// <summary>False from the press until just after the creature has settled.</summary>
    public bool IsTouched { get; private set; } = true;

    public void Pressed(Finger finger)
    {
        TouchImg.Enabled = true;
        if (HopsOnPress)
            HopTo(0, 0.1);
        SetAtRest(false);
    }

    public void Released(Finger finger)
    {
        TouchImg.Enabled = false;
        HopTo(1, 0.25).Then(() => After(0.1, () => SetAtRest(true)));
    }

    public void ContactBegan(Collider other)
    {
        if (NextSpot(CurrentPos, other) is var next && next != CurrentPos)
            HopTo(next, 0.25);
    }

    /// <summary>The spot a creature on a spot hops to when a chaser meets a zone: one down at "Collider 1", one up at "Collider 2".</summary>
    public static int NextSpot(int current, Collider zone) =>
        Math.Clamp(current + zone.Node.Name switch { "Collider 1" => -1, "Collider 2" => 1, _ => 0 }, 0, 2);

    protected override void Step()
    {
        if (Node == TouchImg.Node)
            Node.StagePosition = Stage.Touches.StagePosition;
    }

    Tween HopTo(int spot, double seconds) => Bug.MoveTo(BugPos[CurrentPos = spot], seconds);

    void SetAtRest(bool atRest)
    {
        IsTouched = atRest;
        blocker?.Active = !atRest;
        Girl?.TakesHits = atRest;
        Girl2?.TakesHits = atRest;
    }
}
