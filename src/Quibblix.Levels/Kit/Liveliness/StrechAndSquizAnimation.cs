namespace Quibblix.Levels.Kit;

/// <summary>Every so often, slowly squashes a node and stretches it back.</summary>
public sealed class StrechAndSquizAnimation : Component
{
    /// <summary>The node to squash; its own if none is given.</summary>
    public Node? AnimObj;

    public float duration = 1.5f, RepeatRate = 5, RepeatTime = 5, TimeDelayForNextAnim = 0.01f, Speed = 0.11f;
    public float XMax = 1.01f, YMax = 1.01f, Xmin = 0.99f, YMin = 0.99f;

    Job? run;

    protected override void Begin() => Every(RepeatTime, RepeatRate, RepeatFine);

    void RepeatFine()
    {
        if (run is not { IsRunning: true })
            run = Run(DoScaleThing());
    }

    IEnumerable<Wait> DoScaleThing() =>
        Drift(new(XMax, YMin)).Append(Wait.Seconds(TimeDelayForNextAnim)).Concat(Drift(new(Xmin, YMax)));

    IEnumerable<Wait> Drift(Vector2 towards)
    {
        for (var start = Clock.Now; Clock.Since(start) < duration;)
        {
            (AnimObj ?? Node).Scale *= Vector2.Lerp(Vector2.One, towards, Math.Clamp(Speed, 0, 1));
            yield return Wait.NextStep;
        }
    }
}
