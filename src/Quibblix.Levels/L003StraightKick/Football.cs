namespace Quibblix.Levels.L003;

/// <summary>Flies along the arrow when it is tapped, and is judged a second and a half later.</summary>
sealed class Football : LevelScript
{
    // Without the backswing, as the ball leaves at once.
    static readonly Motion Kicking = Motion.Lasting(0.6).Play("", Moves.Kick, from: -0.35);

    const float SecondsToLand = 1.2f;

    public required Body body;
    public required Node point, james;

    /// <summary>The patch of sky over the kick-off spot.</summary>
    public required ContactWatch top;

    bool isBallKicked, isBallReachedTarget;
    Vector2 ballPosition;
    float initRotation;

    protected override void Wake()
    {
        Node.OnPress(Kick);
        top.Began += Reached;
    }

    void Kick()
    {
        if (isBallKicked)
            return;
        (isBallKicked, isBallReachedTarget) = (true, false);
        body.Push(150 * (point.WorldPosition - Node.WorldPosition));
        point.Parent!.Active = false;
        james.Perform(Kicking);
        Audio.PlaySoundLevel1(Sounds.Kick, 1);
        After(1.5, Judge);
    }

    // A kick that is only nearly straight must still come back to James.
    void Reached(Node ball)
    {
        isBallReachedTarget = true;
        body.Velocity = body.Velocity with { X = (top.Node.WorldPosition.X - ball.WorldPosition.X) / SecondsToLand };
    }

    protected override void Begin()
    {
        Node.TakesHits = false;
        After(1, () => (ballPosition, initRotation, Node.TakesHits) = (Node.StagePosition, Node.Angle, true));
    }

    void Judge()
    {
        if (isBallReachedTarget)
        {
            james.Perform(Motion.Lasting(3).Play("", Moves.Cheer, from: 0.4));
            After(0.5, () => Audio.PlaySoundLevel1(Sounds.Bounce, 1));
            Finish(tickAfter: 0, completeAfter: 2);
            return;
        }
        Cross();
        james.Perform(Moves.Shrug);
        body.Halt();
        (Node.StagePosition, Node.Angle, isBallKicked) = (ballPosition, initRotation, false);
        point.Parent!.Active = true;
    }
}
