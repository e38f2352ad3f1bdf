namespace Quibblix.Engine;

public abstract partial class Component
{
    /// <summary>Starts a routine, which runs at once up to its first wait. It ends if the node is switched off or destroyed.</summary>
    public Job Run(IEnumerable<Wait> steps)
    {
        var routine = Stage.Jobs.Start(new Routine(this, steps.GetEnumerator()));
        if (routine.IsRunning)
            routine.Resume();
        return routine;
    }

    /// <summary>Calls a method once after a delay. Timers stack, and go on while the node is switched off.</summary>
    public Job After(double seconds, Action call) => Stage.Jobs.Start(new Alarm(this, call, seconds, null));

    /// <summary>Calls a method after <paramref name="first"/> seconds and then every <paramref name="period"/>.</summary>
    public Job Every(double first, double period, Action call) => Stage.Jobs.Start(new Alarm(this, call, first, period));

    /// <summary>Cancels this component's timers that call the method.</summary>
    public void Cancel(Action call) => Stage.Jobs.Cancel(job => Calls(job, call));

    /// <summary>Whether a timer of this component will still call the method.</summary>
    public bool WillCall(Action call) => Stage.Jobs.Any(job => Calls(job, call));

    /// <summary>Cancels all of this component's timers.</summary>
    public void CancelTimers() => Stage.Jobs.Cancel(job => job is Alarm && job.Starter == this);

    /// <summary>Ends all of this component's routines.</summary>
    public void CancelRoutines() => Stage.Jobs.Cancel(job => job is Routine && job.Starter == this);

    bool Calls(Job job, Action call) => job.Starter == this && job is Alarm alarm && alarm.Call == call;
}
