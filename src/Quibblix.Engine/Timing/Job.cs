namespace Quibblix.Engine;

/// <summary>A routine, timer or tween. It belongs to a node and stops the moment that node is destroyed.</summary>
public abstract class Job
{
    bool ended;

    private protected Job(Node owner, Component? starter) => (Owner, Starter) = (owner, starter);

    public virtual bool IsRunning => !ended && !Owner.IsDiscarded;

    internal Node Owner { get; }
    internal Component? Starter { get; }

    private protected Clock Clock => Owner.Stage.Clock;

    /// <summary>Stops it where it is.</summary>
    public void Cancel() => ended = true;

    internal abstract void Advance();
}
