/*
 * Fires its call when game time reaches the due moment, then ends or moves that moment on.
 */
namespace Quibblix.Engine;

/// <summary>A delayed call, repeated if it has a period.</summary>
sealed class Alarm(Component starter, Action call, double delay, double? period) : Job(starter.Node, starter)
{
    double due = starter.Clock.Now + delay;

    public Action Call => call;

    internal override void Advance()
    {
        if (!Clock.HasReached(Clock.Now, due))
            return;
        // Settled before the call, so a one-shot alarm no longer counts as pending inside it.
        if (period is { } every)
            due += every;
        else
            Cancel();
        call();
    }
}
