namespace Quibblix.Engine;

/// <summary>Calls back on a tap, and presses in while it is held.</summary>
public sealed class Button : Animation, IPressHandler
{
    /// <summary>How long after <see cref="Stage.SteadyButtons"/> a finger that lands is taken for one meant for what was there before.</summary>
    internal const int SteadySteps = Clock.StepsPerSecond * 2 / 5;

    const float PressSeconds = 0.06f;
    long shownFrom;
    int fingers;
    float depth;
    bool isPosed;

    public Button(Action? clicked = null) => Clicked += clicked;

    public event Action? Clicked;

    /// <summary>While this is off the button still stops fingers, but does nothing.</summary>
    public bool Usable { get; set; } = true;

    /// <summary>The part that moves when pressed; the whole node if none is given.</summary>
    public Node? Face { get; init; }

    /// <summary>How far the face sinks.</summary>
    public float Travel { get; init; }

    /// <summary>The size the face shrinks to.</summary>
    public float PressedScale { get; init; } = 0.95f;

    public void Pressed(Finger finger) => fingers++;

    public void Released(Finger finger) => fingers = Math.Max(0, fingers - 1);

    public void Tapped(Finger finger)
    {
        // A finger that landed before the button was there, even in the same step, was meant for something else.
        if (Usable && finger.LandedStep > shownFrom && finger.LandedStep >= Stage.ButtonsSteadyFrom)
            Clicked?.Invoke();
    }

    protected override void SwitchedOn() => shownFrom = Clock.Steps;

    protected override void SwitchedOff()
    {
        (fingers, depth) = (0, 0);
        ClearPose();
    }

    internal override void Advance() =>
        depth = Math.Clamp(depth + (fingers > 0 && Usable ? 1 : -1) * Clock.StepLength / PressSeconds, 0, 1);

    internal override void ClearPose()
    {
        if (isPosed)
            (Face ?? Node).Pose = Pose.Rest;
        isPosed = false;
    }

    internal override void ApplyPose()
    {
        if (depth == 0)
            return;
        isPosed = true;
        ref var pose = ref (Face ?? Node).Pose;
        pose.Offset.Y -= Travel * depth;
        pose.Scale *= float.Lerp(1, PressedScale, depth);
    }
}
