namespace Quibblix.Engine;

/// <summary>A change spread over time. It is linear unless told otherwise, lands exactly, and finishes on a hidden node too.</summary>
public sealed class Tween : Job
{
    readonly double seconds;
    readonly Func<Action<float>> prepare;
    Action<float>? apply;
    Action? finished;
    double start;
    Ease ease;

    /// <param name="prepare">Reads the starting value when the delay is over, and gives the step that applies the progress.</param>
    internal Tween(Node owner, double seconds, Func<Action<float>> prepare) : base(owner, null) =>
        (this.seconds, this.prepare, start) = (seconds, prepare, Clock.Now);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(double delay)
    {
        start += delay;
        return this;
    }

    /// <summary>Calls back when the tween has landed, but not if it is cancelled.</summary>
    public Tween Then(Action call)
    {
        finished += call;
        return this;
    }

    internal override void Advance()
    {
        if (!Clock.HasReached(Clock.Now, start))
            return;
        apply ??= prepare();
        if (!Clock.HasReached(Clock.Now, start + seconds))
        {
            apply(ease.At((float)((Clock.Now - start) / seconds)));
            return;
        }

        Cancel();
        apply(1);
        finished?.Invoke();
    }
}
