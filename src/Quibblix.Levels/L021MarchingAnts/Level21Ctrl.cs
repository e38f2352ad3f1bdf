using static Quibblix.Levels.L021.MarchingAntsClips;

namespace Quibblix.Levels.L021;

/// <summary>Saves the ants if a finger is on the path as they come by, and starts them again if they fall.</summary>
sealed class Level21Ctrl : LevelScript
{
    const float RestartX = -535;

    /// <summary>How long they take to hop round at the finger, and how fast they then hurry home.</summary>
    const double TurnSeconds = 0.9;
    const float HomePace = 170;

    /// <summary>The column of ants.</summary>
    public required Node Video;

    /// <summary>Marching, falling and turning.</summary>
    public required AlphaVideoPlayer Video1, Video2, Video3;

    /// <summary>What rises over the nest once they are home.</summary>
    public required Node Home;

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

    /// <summary>A tap on the path: an ant under the finger jumps; elsewhere a little dust flies up.</summary>
    public void Poked(Finger finger)
    {
        for (var place = 0; place < Count; place++)
            if (Video[$"ant{place} body"].StageBounds.Contains(finger.StagePosition))
            {
                Startle(place);
                return;
            }
        var dust = Node.Add(Effects.Dust.Playing().Untouchable().At(Node.ToLocal(finger.StagePosition)));
        After(1, dust.Discard);
        Audio.PlaySoundLevel3(Sounds.Tap, 0.5f);
    }

    /// <summary>An ant that is tapped jumps and squeaks, and marches on.</summary>
    public void Startle(int place)
    {
        var shown = Video2.Shown ? Video2 : Video1;
        shown.Figure($"ant{place}").Perform(Startled);
        Audio.PlaySoundLevel3(Sounds.Squeak, 0.6f);
    }

    protected override void Step()
    {
        if (!Press || IsCompleted || Video.X is < -85 or > -65)
            return;
        IsCompleted = true;
        AntMove = false;
        SwapTo(Video3, [Video1]);
        Audio.PlaySoundLoop(Sounds.Scuttle, 0.5f);
        After(TurnSeconds, RunHome);
        Finish(tickAfter: 1.5, completeAfter: 1.5);
    }

    void RunHome()
    {
        var march = Video.Get<MoveAnt>();
        (march.direction, march.Pace, AntMove) = (Direction.Left, HomePace, true);
        After(1.5, () => Home.Active = true);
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
    const float EdgeX = 50;

    public required Level21Ctrl L21;
    public Direction direction = Direction.Right;

    /// <summary>In units a second.</summary>
    public float Pace { get; set; } = 30;

    protected override void Step()
    {
        if (!L21.AntMove)
            return;
        Node.X += (direction == Direction.Right ? Pace : -Pace) * Clock.Delta;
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
