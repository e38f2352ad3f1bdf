namespace Quibblix.Levels.L198;

/// <summary>
/// The helicopter, once it is over him. A double tap lowers the rope; when it is down he grabs it, and two seconds later it lifts him.
/// Each press is heard; a single tap does nothing more.
/// </summary>
sealed class TapHelicopter : LevelScript, IPressHandler
{
    /// <summary>How far the rope unrolls before he can reach it, and how fast it does.</summary>
    const float RopeDown = 0.85f, Unrolling = 0.5f;

    /// <summary>How high the rope carries him, and how fast.</summary>
    const float LiftTo = 200, Lifting = 75;

    public required Level198Ctrl L198;
    public required Node Rope, MoveUp;

    double timer;
    int Count;
    bool RopeOn, BoyUp;
    Vector2 start, lifted;

    /// <summary>The lift has not started.</summary>
    public bool Once { get; private set; } = true;

    /// <summary>How far the rope has come down, from 0 to 1.</summary>
    public float Fill { get; private set; }

    const float Duration = 1;

    protected override void Begin()
    {
        start = lifted = MoveUp.Position;
        Rope.Scale = new(1, 0);
    }

    public void Pressed(Finger finger)
    {
        if (IsCompleted || !Node.TakesHits)
            return;
        L198.TapSoundFn();
        Node.Parent!.Perform(Reactions.Shudder(4, seconds: 0.25));
    }

    public void Released(Finger finger)
    {
        if (IsCompleted || !Node.TakesHits)
            return;
        if (Count == 0)
            (timer, Count) = (0, 1);
        else if (++Count >= 2)
        {
            Node.TakesHits = false;
            RopeOn = true;
            L198.RopeSoundFn();
        }
    }

    public void Tapped(Finger finger) { }

    protected override void Step()
    {
        timer += Clock.StepLength;
        if (timer >= Duration && Count <= 1)
            (timer, Count) = (0, 0);

        if (RopeOn && Fill <= RopeDown)
        {
            Fill = Math.Min(RopeDown, Fill + Unrolling * Clock.StepLength);
            Rope.Scale = new(1, Fill / RopeDown);
            if (Fill >= RopeDown)
            {
                RopeOn = false;
                L198.Boy2.Play();
                Run(LagForVid());
            }
        }

        if (L198.Boy2.Shown && L198.Boy2.videoPlayer.Time >= 2 && Once)
        {
            Once = false;
            L198.Complete();
            BoyUp = true;
        }
        if (BoyUp)
        {
            // Up and away to the right, as the helicopter carries him off.
            lifted += new Vector2(0.4f, 1) * Lifting * Clock.StepLength;
            MoveUp.Position = lifted;
            BoyUp = lifted.Y - start.Y < LiftTo;
        }
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return L198.Boy2.FirstFrames();
        L198.Boy2.Shown = true;
        L198.Boy1.Shown = false;
        L198.AnsSoundFn();
    }
}
