namespace Quibblix.Levels.L113;

/// <summary>
/// The thread and the ending. A press on the post and a finger drawn up past every point to the mother, in order, leave a thread the
/// baby climbs; a point passed out of turn, or a lifted finger, starts the thread afresh.
/// </summary>
sealed class Level113Ctrl : LevelScript
{
    /// <summary>The points of the way up, from the post.</summary>
    public required Level113Colli[] collisionPoints;

    /// <summary>The thread, from the post to the finger, and its outline.</summary>
    public required Polyline rope, ropeOutline;

    /// <summary>The top of the post, where the thread begins.</summary>
    public required Node startPos;

    public required AlphaVideoPlayer babyNormal, momNormal, babyClimbing, momHappy;

    /// <summary>Where the baby starts up the thread and where it ends, laid along the thread once it is drawn.</summary>
    public required Node climbStartPos, climbEndPos;

    public required Node post;
    public required Sound stringSound, climbingSound, momHappySound;

    /// <summary>How long the climb takes, and how far from either end of the thread it begins and ends.</summary>
    const double Climb = 5;
    const float Margin = 30;

    /// <summary>Whether the finger is down.</summary>
    public bool IsMouseDown { get; private set; }

    /// <summary>Whether the thread has reached the mother: from then on nothing here answers a finger.</summary>
    public bool IsLineDrawn { get; private set; }

    /// <summary>Whether the finger that is down pressed the post first, and whether it is over a point of the way now.</summary>
    public bool isMouseDownOnKnob, isMouseOnPath;

    /// <summary>A point was passed: a point out of turn starts afresh, and the last one finishes the thread.</summary>
    public void CheckLineDrawComplete(int index)
    {
        if (index > 0 && !collisionPoints[index - 1].isCollided)
        {
            ClearKnobData();
            return;
        }
        if (!Array.TrueForAll(collisionPoints, point => point.isCollided))
            return;

        IsLineDrawn = true;
        AnswerFound();
        DrawLine();
        LayClimb();
        babyClimbing.Play();
        Run(Climbing());
    }

    /// <summary>Starts the thread afresh: the post must be pressed again. The first point keeps its place.</summary>
    public void ClearKnobData()
    {
        foreach (var point in collisionPoints.Skip(1))
            point.isCollided = false;
        isMouseDownOnKnob = false;
        ClearLine();
    }

    public void PostTapped()
    {
        post.Perform(SpiderRopeClips.Wiggling);
        Audio.PlaySoundLevel3(Sounds.Knock, 0.4f);
    }

    public void WayTapped()
    {
        babyNormal.Figure("baby").Perform(SpiderRopeClips.LookingUp);
        Audio.PlaySoundLevel3(Sounds.Tiny.Question, 0.5f);
    }

    protected override void Wake()
    {
        babyNormal.Node.Reacting(AnimalMoves.Startle, Sounds.Tiny.Cry, () => babyNormal.Figure("baby"), 0.6f);
        momNormal.Node.Reacting(AnimalMoves.Call, Sounds.Woman.Call, () => momNormal.Figure("mother"), 0.6f);
    }

    protected override void Begin()
    {
        DrawLine();
        ClearLine();
    }

    protected override void Step()
    {
        if (IsLineDrawn)
            return;
        if (Stage.Touches.JustLanded)
            IsMouseDown = true;
        if (Stage.Touches.JustLifted)
        {
            IsMouseDown = false;
            ClearKnobData();
        }
        if (IsMouseDown && isMouseOnPath)
            DrawLine();
        else
            ClearLine();
    }

    void DrawLine() => SetRope(startPos.StagePosition, Stage.Touches.StagePosition);

    void ClearLine() => SetRope(startPos.StagePosition, startPos.StagePosition);

    void SetRope(Vector2 from, Vector2 to)
    {
        foreach (var line in (Polyline[])[rope, ropeOutline])
        {
            line.Points.Clear();
            line.Points.AddRange([from, to]);
        }
    }

    // Along the thread as it was drawn, turned to climb it.
    void LayClimb()
    {
        var (from, to) = (rope.Points[0], rope.Points[1]);
        var along = Vector2.Normalize(to - from);
        var angle = float.RadiansToDegrees(MathF.Atan2(along.Y, along.X));
        (climbStartPos.StagePosition, climbStartPos.Angle) = (from + along * Margin, angle);
        (climbEndPos.StagePosition, climbEndPos.Angle) = (to - along * Margin, angle);
    }

    IEnumerable<Wait> Climbing()
    {
        yield return babyClimbing.FirstFrames();
        babyClimbing.Shown = true;
        Audio.PlaySoundLevel1(stringSound, 1);
        BabyClimbingVideoLoaded();
        yield return Wait.Seconds(0.2);
        IsCompleted = true;
        momHappy.Play();
        yield return momHappy.FirstFrames();
        momHappy.Shown = true;
        babyClimbing.Node.MoveTo(climbEndPos.StagePosition, Climb);
        MomHappyVideoLoaded();
        Finish(tickAfter: 4, completeAfter: 1.5);
    }

    void BabyClimbingVideoLoaded()
    {
        Audio.PlaySoundLevel2(climbingSound, 1);
        babyNormal.Node.Active = false;
        babyClimbing.Node.MoveTo(climbStartPos.StagePosition, 0.2);
        babyClimbing.Node.Angle = climbStartPos.Angle;
    }

    void MomHappyVideoLoaded()
    {
        Audio.PlaySoundLevel3(momHappySound, 1);
        momNormal.Node.Active = false;
    }
}
