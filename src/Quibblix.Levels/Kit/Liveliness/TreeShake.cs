namespace Quibblix.Levels.Kit;

/// <summary>Shakes a tree, and the phone, while a finger touches it or moves over it.</summary>
public class TreeShake : LevelScript, IPressHandler, IDragHandler
{
    public required StateMachine tree;

    /// <summary>The state that shakes.</summary>
    public string state = "TreeAnimation";

    public void Pressed(Finger finger) => Shake();

    public void Dragged(Finger finger) => Shake();

    void Shake()
    {
        if (IsCompleted)
            return;
        tree.Play(state);
        Vibrate();
    }
}

/// <summary>A quick shiver when tapped.</summary>
public sealed class TreeTouchShake : Component, IPressHandler
{
    /// <summary>In degrees.</summary>
    public float tiltDiffernce = 5;

    /// <summary>The swings after the first.</summary>
    public int EnteredCount = 3;

    Job? playing;

    public void Tapped(Finger finger) => Shake();

    public void Shake()
    {
        if (playing is not { IsRunning: true })
            playing = Run(Swing());
    }

    IEnumerable<Wait> Swing()
    {
        for (var half = 0; half < 2 * (EnteredCount + 1); half++)
        {
            yield return Wait.NextStep;
            Node.Angle = half % 2 == 0 ? -tiltDiffernce : 0;
        }
    }
}
