namespace Quibblix.Engine;

/// <summary>
/// The fingers on the screen, oldest first, for scripts that poll. A finger is still listed in the step in which it lifts.
/// </summary>
public sealed class Touches
{
    readonly List<Finger> fingers = [];
    readonly FingerRouter router;
    readonly Stage stage;

    internal Touches(Stage stage) => (this.stage, router) = (stage, new FingerRouter(stage));

    /// <summary>While this is off, a finger that lands beside another is ignored until it lifts.</summary>
    public bool MultiTouch { get; set; } = true;

    public int Count => fingers.Count;

    public Finger this[int index] => fingers[index];

    /// <summary>Where the finger that last did anything is, or was when it lifted; in screen units.</summary>
    public Vector2 Position { get; private set; } = Screen.Size / 2;

    public Vector2 StagePosition => Screen.ToStage(Position);
    public Vector2 WorldPosition => StagePosition / Screen.WorldUnit;

    /// <summary>Whether the first finger landed in this step.</summary>
    public bool JustLanded => fingers is [{ Phase: FingerPhase.Landed }, ..];

    /// <summary>Whether the first finger is on the screen.</summary>
    public bool IsHeld => fingers is [{ Phase: not FingerPhase.Lifted }, ..];

    /// <summary>Whether the first finger lifted in this step.</summary>
    public bool JustLifted => fingers is [{ Phase: FingerPhase.Lifted }, ..];

    internal void BeginStep()
    {
        fingers.RemoveAll(static finger => finger.Phase == FingerPhase.Lifted);
        foreach (var finger in fingers)
            (finger.Phase, finger.Delta) = (FingerPhase.Resting, Vector2.Zero);
    }

    internal bool LandedThisStep(int id) => Held(id) is { Phase: FingerPhase.Landed };

    internal void Land(int id, Vector2 position, int taps = 1)
    {
        if (Held(id) is not null || (!MultiTouch && fingers.Exists(static finger => finger.Phase != FingerPhase.Lifted)))
            return;
        var landed = new Finger(id, Position = position, stage.Clock.Steps) { Taps = taps };
        fingers.Add(landed);
        router.Press(landed);
    }

    internal void Move(int id, Vector2 position)
    {
        if (Held(id) is not { } finger || finger.Position == position)
            return;
        finger.Delta += position - finger.Position;
        finger.Position = Position = position;
        if (finger.Phase == FingerPhase.Resting)
            finger.Phase = FingerPhase.Moved;
    }

    internal void Lift(int id, Vector2 position)
    {
        if (Held(id) is not { } finger)
            return;
        Move(id, position);
        router.Follow(finger);
        finger.Phase = FingerPhase.Lifted;
        router.Release(finger);
    }

    internal void EndEvents()
    {
        foreach (var finger in fingers)
            if (finger.Phase != FingerPhase.Lifted)
                router.Follow(finger);
    }

    Finger? Held(int id)
    {
        foreach (var finger in fingers)
            if (finger.Id == id && finger.Phase != FingerPhase.Lifted)
                return finger;
        return null;
    }
}
