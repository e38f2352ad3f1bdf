namespace Quibblix.Levels.L026;

/// <summary>Tells the level whether the ball met the basket or the floor first.</summary>
sealed class Ball : LevelScript, IContactHandler
{
    public required Body body;

    /// <summary>The basket's opening, the boy's shins and the floor.</summary>
    public required Node target, boy, floor;

    /// <summary>The platform that makes no bounce sound, as the ball starts on it.</summary>
    public required Node quietPlatform;

    /// <summary>The planks, each a box as wide as its picture with rounded ends.</summary>
    public required Node[] ledges;

    /// <summary>Slower than this, in world units a second, it is not heard rolling.</summary>
    const float RollingSpeed = 0.3f;

    /// <summary>How long it may leave the planks, in a little hop, and still be heard rolling on.</summary>
    const double HopSeconds = 0.2;

    Level26Ctrl Level => Controller<Level26Ctrl>();
    bool isTargetReached, isLevelFailed, isLevelSuccess, isRollingHeard;
    double hitSoundPlayedTime = -1, lastRolled = double.NegativeInfinity;
    int surfaces;

    public void BeginTry() => (isTargetReached, isLevelFailed, isLevelSuccess, surfaces) = (false, false, false, 0);

    public void ContactBegan(Collider other)
    {
        if (!other.IsTrigger)
        {
            surfaces++;
            Hit(other.Node);
        }
        else if (other.Node == target && !IsCompleted)
        {
            isTargetReached = true;
            Level.TargetReached();
        }
    }

    public void ContactEnded(Collider other)
    {
        if (!other.IsTrigger)
            surfaces = Math.Max(0, surfaces - 1);
    }

    protected override void Step()
    {
        RollOffLedge();
        if (surfaces > 0 && Math.Abs(body.Velocity.X) > RollingSpeed)
            lastRolled = Clock.Now;
        var isRolling = Clock.Since(lastRolled) < HopSeconds;
        if (isRolling == isRollingHeard)
            return;
        isRollingHeard = isRolling;
        if (isRolling)
            Audio.PlaySoundLoop(Sounds.Roll, 0.35f);
        else
            Audio.StopSoundLoop();
    }

    /// <summary>How near a plank's end, in stage units, a ball at rest looks as if it hung on its rounded corner.</summary>
    const float CornerReach = 16;

    const float Radius = 40, PlankHalfHeight = 15, Resting = 0.05f;
    const double RestSeconds = 0.25;
    double restingSince = double.PositiveInfinity;

    // A ball that comes to rest on a plank's rounded end would seem to be glued to it: it rolls off the way it was going.
    void RollOffLedge()
    {
        if (surfaces == 0 || body.IsKinematic || body.Velocity.Length() > Resting)
        {
            restingSince = double.PositiveInfinity;
            return;
        }
        restingSince = Math.Min(restingSince, Clock.Now);
        if (Clock.Since(restingSince) < RestSeconds)
            return;
        var centre = Node.StagePosition;
        foreach (var ledge in ledges)
        {
            var (offset, halfWidth) = (centre - ledge.StagePosition, ledge.Get<Collider>().Size.X / 2);
            if (Math.Abs(offset.Y - Radius - PlankHalfHeight) < 6 && Math.Abs(offset.X) > halfWidth - CornerReach)
            {
                body.Push(new(Math.Sign(offset.X) * 40, 0));
                restingSince = double.PositiveInfinity;
            }
        }
    }

    void Hit(Node other)
    {
        if (Clock.Since(hitSoundPlayedTime) > 0.4f)
        {
            hitSoundPlayedTime = Clock.Now;
            if (other != quietPlatform)
                Audio.PlaySoundLevel2(Sounds.Bounce, 0.2f);
        }
        if (isTargetReached && other == boy)
            body.Halt();
        else if (other == floor && !isLevelFailed && !isLevelSuccess)
            Land();
    }

    void Land()
    {
        body.Halt();
        (isLevelSuccess, isLevelFailed) = (isTargetReached, !isTargetReached);
        if (isLevelFailed)
        {
            Level.LevelFailed();
            return;
        }
        Level.shins.Enabled = true;
        body.Push(new(-200, 180));
    }
}
