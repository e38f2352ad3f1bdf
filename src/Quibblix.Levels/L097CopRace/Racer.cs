namespace Quibblix.Levels.L097;

/// <summary>One runner: the figure that waits at the line, and the video that runs down the track in its place.</summary>
sealed record Racer(DragMan Figure, AlphaVideoPlayer Running, StateMachine Course)
{
    public const string State = "Race";

    public void Start()
    {
        ShowRunning(true);
        Course.Play(State, from: 0.1f);
    }

    public void ShowRunning(bool running) => (Running.Shown, Course.Enabled, Figure.Node.Visible) = (running, running, !running);
}
