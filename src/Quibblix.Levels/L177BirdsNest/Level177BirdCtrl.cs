namespace Quibblix.Levels.L177;

/// <summary>
/// The pair of birds, flying right over the valley towards their tree and the storm behind it. At the mark over the tree they stop,
/// afraid, and the storm creeps up on them; ten seconds later, unless they have turned to follow their nest, the level starts again.
/// </summary>
sealed class Level177BirdCtrl : LevelScript
{
    public Direction direction = Direction.Right;

    public float speed = BirdsNestClips.BirdSpeed;

    public bool CanyouMoveBird = true;

    /// <summary>Set while the birds ride along with their nest: birds flying right then keep to it.</summary>
    public bool DontMoveRight;

    /// <summary>The mark over their tree, where they stop.</summary>
    public required Node CompareObj;

    /// <summary>The birds in flight, and the birds wheeling round.</summary>
    public required AlphaVideoPlayer FirstVid, RoateBird;

    /// <summary>The storm, which creeps up on birds that wait at the mark, and the valley it rises over.</summary>
    public required Node storm, valley;

    /// <summary>Whether the birds have turned to fly the other way, after their nest.</summary>
    public bool BirdTurned { get; private set; }

    /// <summary>Whether they have reached the mark; they stay there.</summary>
    public bool WaitForIt { get; private set; }

    const float Wrap = 1250, StormTakes = 9.5f;

    bool StopUpdate;
    float stormSpeed;

    protected override void Step()
    {
        if (!WaitForIt && Node.StagePosition.X >= CompareObj.StagePosition.X)
            Arrived();
        if (WaitForIt && !BirdTurned && !IsCompleted)
            storm.Position -= new Vector2(stormSpeed * Clock.Delta, 0);
        if (!CanyouMoveBird || WaitForIt)
            return;
        var step = speed * Clock.Delta;
        if (direction == Direction.Left)
            Node.Position = Node.Position with { X = Node.Position.X - step < -750 ? 750 : Node.Position.X - step };
        else if (!DontMoveRight)
            Node.Position = Node.Position with { X = Node.Position.X + step > Wrap ? -Wrap : Node.Position.X + step };
    }

    void Arrived()
    {
        WaitForIt = true;
        if (StopUpdate)
            return;
        StopUpdate = true;
        stormSpeed = Math.Max(0, storm.StagePosition.X - 200 - Node.StagePosition.X) / StormTakes;
        FirstVid.Node.Looping(BirdsNestClips.Fluttering);
        Audio.PlaySoundLevel3(Sounds.Thunder, 0.5f);
        Run(WaitForRestart());
    }

    IEnumerable<Wait> WaitForRestart()
    {
        // The player sees why the level starts again: the valley turns to the birds as the storm reaches them.
        yield return Wait.Seconds(7.5);
        if (!BirdTurned && !IsCompleted)
            valley.SlideTo(valley.Position with { X = BirdsNestClips.PannedRight }, 0.8).Eased(Ease.Smooth);
        yield return Wait.Seconds(2.5);
        if (!BirdTurned)
            Restart();
    }

    /// <summary>After the birds wheel round: they fly the way their nest went, or their first way again.</summary>
    public void Change180(bool oppositeDirection)
    {
        FirstVid.Shown = true;
        BirdTurned = oppositeDirection;
        FirstVid.Node.Scale = FirstVid.Node.Scale with { X = BirdTurned ? -1 : 1 };
        RoateBird.Shown = false;
    }
}

/// <summary>The birds' own trigger: flying into the storm's heart starts the level again at once, while it is not won.</summary>
sealed class Level177BirdColli : LevelScript
{
    public required ContactWatch storm;

    protected override void Wake() => storm.Began += _ =>
    {
        if (!IsCompleted)
            Restart();
    };
}
