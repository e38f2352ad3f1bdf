/*
 * Steps through an iterator of waits: Resume runs it to its next wait and notes when that falls
 * due, and Advance resumes it from then on.
 */
namespace Quibblix.Engine;

/// <summary>A timed sequence. It also ends when its node is switched off, so a panel that reopens starts afresh.</summary>
sealed class Routine(Component starter, IEnumerator<Wait> steps) : Job(starter.Node, starter)
{
    readonly int timesHidden = starter.Node.TimesHidden;
    Wait wait;
    double due;
    long waitingSince;

    public override bool IsRunning => base.IsRunning && Owner.TimesHidden == timesHidden;

    double Now => wait.IsReal ? Clock.RealNow : Clock.Now;

    internal override void Advance()
    {
        // Even a wait of length 0 lasts until the next step.
        if (Clock.Steps == waitingSince || !Clock.HasReached(Now, due))
            return;
        Resume(wait.Condition);
    }

    internal void Resume(Func<bool>? condition = null)
    {
        try
        {
            // Returning here leaves the wait as it was, so the condition is asked again next step.
            if (condition?.Invoke() == false)
                return;
            if (!steps.MoveNext())
            {
                Cancel();
                return;
            }
        }
        catch
        {
            Cancel();
            throw;
        }

        // Set before Now is read, because the wait picks the clock.
        wait = steps.Current;
        (due, waitingSince) = (Now + wait.Length, Clock.Steps);
    }
}
