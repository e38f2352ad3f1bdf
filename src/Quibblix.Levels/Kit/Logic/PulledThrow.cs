
namespace Quibblix.Levels.Kit;

/// <summary>
/// A throw aimed as with a slingshot, from the thrower's node: a finger on the grip, pulled away, shows the path of the throw, and let
/// go further than <see cref="ThrowPreview.ShortestPull"/> from the node it throws, away from the finger. The grip follows the node.
/// A level's thrower derives from this and says what a throw does; it has one throw.
/// </summary>
public abstract class PulledThrow : LevelScript
{
    /// <summary>A thrown thing that has slowed to this squared speed, in world units a second, stops dead.</summary>
    const float StopsBelow = 0.0085f;

    public required ThrowPreview preview;

    /// <summary>The holder of the dots, and the place that a finger has to be on to take aim.</summary>
    public required Node trajectoryDots, ballClick;

    /// <summary>Whether an aim may take hold of the watched body while it still moves: it is then stopped and held.</summary>
    public bool grabWhileMoving;

    /// <summary>The watched body: the thrower's own until the throw, and the thrown thing's from then on.</summary>
    protected Body ballRB = null!;

    /// <summary>Where the throw leaves from, in world units, as of this step.</summary>
    protected Vector2 ballPos;

    protected int bombCount = 1;

    /// <summary>While set, no aim is taken: something the level moves, such as a dragged figure, is on its way.</summary>
    public bool Paused { get; set; }

    Vector2 shotForce;
    bool ballIsClicked2;

    /// <summary>Sends the thrown thing off from where the thrower is; the body it gives is given the launch velocity, and watched.</summary>
    protected abstract Body Throw();

    /// <summary>While an aim is held, whether the pull is long enough to throw.</summary>
    protected virtual void Aiming(bool pulled) { }

    protected override void Wake()
    {
        bombCount = 1;
        ballRB = Node.Get<Body>();
        preview.Take(trajectoryDots);
        trajectoryDots.Active = false;
    }

    protected override void Step()
    {
        if (Paused || IsSuccessShown || IsCovered)
            return;
        preview.numberOfDots = Math.Min(preview.numberOfDots, ThrowPreview.Capacity);

        // The place to press goes wherever the thrower's hand takes it.
        ballClick.StagePosition = Node.StagePosition;
        var under = Stage.Physics.At(Stage.Touches.WorldPosition);
        var ballIsClicked = ballIsClicked2 || under is not null && under.Node.Name == ballClick.Name;

        if (ballRB.Velocity.LengthSquared() <= StopsBelow)
            ballRB.Velocity = Vector2.Zero;
        else
            trajectoryDots.Active = false;
        ballPos = Node.WorldPosition;

        if (Stage.Touches.IsHeld && ballIsClicked && (ballRB.Velocity == Vector2.Zero || grabWhileMoving) && bombCount > 0)
            Aim();
        if (Stage.Touches.JustLifted)
            Release();
    }

    void Aim()
    {
        ballIsClicked2 = true;
        if (grabWhileMoving)
            (ballRB.Velocity, ballRB.IsKinematic) = (Vector2.Zero, true);
        var ballFingerDiff = ballPos - Stage.Touches.WorldPosition;
        shotForce = preview.ShotForce(ballFingerDiff);
        var pulled = ballFingerDiff.Length() > ThrowPreview.ShortestPull;
        trajectoryDots.Active = pulled;
        if (!pulled && ballRB.IsKinematic)
            ballRB.IsKinematic = false;
        Aiming(pulled);
        preview.Place(ballPos, shotForce, Stage.Physics.Gravity.Y);
    }

    void Release()
    {
        ballIsClicked2 = false;
        if (!trajectoryDots.Active)
            return;
        bombCount--;
        trajectoryDots.Active = false;
        ballRB = Throw();
        ballRB.Velocity = shotForce;
        if (ballRB.IsKinematic)
            ballRB.IsKinematic = false;
    }
}
