namespace Quibblix.Levels.L021;

/// <summary>Saves the ants if a finger is on the path as they come by, and starts them again if they fall.</summary>
sealed class Level21Ctrl : LevelScript
{
    const float RestartX = -535;

    /// <summary>The column of ants.</summary>
    public required Node Video;

    /// <summary>Marching, falling and turning.</summary>
    public required AlphaVideoPlayer Video1, Video2, Video3;

    /// <summary>Whether a finger is on the path.</summary>
    public bool Press { get; set; }

    public bool AntMove { get; private set; } = true;

    public void Fall()
    {
        AntMove = false;
        SwapTo(Video2, [Video1], () =>
        {
            Audio.StopSoundLoop();
            Audio.PlaySoundLevel1(Sounds.Tiny.Scream, 1);
            After(3, MarchAgain);
        });
    }

    protected override void Step()
    {
        if (!Press || IsCompleted || Video.X is < -85 or > -65)
            return;
        IsCompleted = true;
        Video.Get<MoveAnt>().direction = Direction.Left;
        SwapTo(Video3, [Video1]);
        Audio.PlaySoundLoop(Sounds.Scuttle, 0.5f);
        Finish(tickAfter: 1.5, completeAfter: 1.5);
    }

    void MarchAgain()
    {
        (Video.X, Video1.Shown, Video2.Shown, AntMove) = (RestartX, true, false, true);
        Cross();
    }
}

/// <summary>Moves the column along the path.</summary>
sealed class MoveAnt : Component
{
    const float speed = 30, EdgeX = 50;

    public required Level21Ctrl L21;
    public Direction direction = Direction.Right;

    protected override void Step()
    {
        if (!L21.AntMove)
            return;
        Node.X += (direction == Direction.Right ? speed : -speed) * Clock.Delta;
        if (Node.X >= EdgeX)
            L21.Fall();
    }
}

/// <summary>The stretch of path on which a finger stops the ants.</summary>
sealed class TouchCtrl : Component, ICrossingHandler
{
    public required Level21Ctrl L21;

    public void FingerEntered(Finger finger) => L21.Press = true;

    public void FingerLeft(Finger finger) => L21.Press = false;
}
