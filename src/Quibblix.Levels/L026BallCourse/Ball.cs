namespace Quibblix.Levels.L026;

/// <summary>Tells the level whether the ball met the basket or the floor first.</summary>
sealed class Ball : LevelScript, IContactHandler
{
    public required Body body;

    /// <summary>The basket's opening, the boy's shins and the floor.</summary>
    public required Node target, boy, floor;

    /// <summary>The platform that makes no bounce sound, as the ball starts on it.</summary>
    public required Node quietPlatform;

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
