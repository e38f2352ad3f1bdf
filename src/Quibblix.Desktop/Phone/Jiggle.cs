namespace Quibblix.Desktop;

/// <summary>A vibration, as a trembling of the picture.</summary>
sealed class Jiggle
{
    const int LeastSteps = 6, MostSteps = 30;
    const float Reach = 3;

    int stepsLeft;

    /// <summary>How far the picture is off its place, in screen units.</summary>
    public Vector2 Offset => stepsLeft == 0 ? default : Reach * new Vector2(MathF.Sin(stepsLeft * 2.4f), MathF.Cos(stepsLeft * 1.7f));

    public void Start(int milliseconds) =>
        stepsLeft = milliseconds <= 0 ? 0 : (int)Math.Clamp(milliseconds / 1000f * StepClock.StepsPerSecond, LeastSteps, MostSteps);

    public void Step() => stepsLeft = Math.Max(0, stepsLeft - 1);
}
