namespace Quibblix.Engine;

/// <summary>One piece of a node's looks or behaviour.</summary>
public abstract partial class Component
{
    bool woken;
    bool switchedOn;

    public Node Node { get; private set; } = null!;
    public Stage Stage => Node.Stage;
    public Clock Clock => Stage.Clock;
    public Device Device => Stage.Device;

    /// <summary>The component's own switch. A disabled one gets no steps and no events; its routines and timers go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled and its node is live.</summary>
    public bool IsRunning => switchedOn && Node.IsLive;

    internal bool HasBegun { get; set; }
    internal bool IsListed { get; set; }

    /// <summary>When it is given to its node, which may not be on a stage yet.</summary>
    protected virtual void Attached() { }

    /// <summary>Once, when the node is first live, enabled or not.</summary>
    protected virtual void Wake() { }

    /// <summary>Each time it starts running.</summary>
    protected virtual void SwitchedOn() { }

    /// <summary>Once, before its first step, when everything that arrived with it has woken.</summary>
    protected internal virtual void Begin() { }

    /// <summary>Sixty times a second while it runs.</summary>
    protected internal virtual void Step() { }

    /// <summary>Each time it stops running, also when its node is destroyed.</summary>
    protected virtual void SwitchedOff() { }

    /// <summary>When its node is destroyed, if it ever woke.</summary>
    protected virtual void Discarded() { }

    /// <summary>When the game gains or loses the player's attention.</summary>
    protected internal virtual void FocusChanged(bool focused) { }

    /// <summary>When the game goes into the background or comes back.</summary>
    protected internal virtual void PauseChanged(bool paused) { }

    internal void Join(Node node)
    {
        if (Node is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to \"{Node}\".");
        Node = node;
        Attached();
        Refresh();
    }

    internal void Refresh()
    {
        if (Node.IsLive && !woken)
        {
            woken = true;
            Stage.Guard(this, static component => component.Wake());
        }

        if (switchedOn == (Enabled && Node.IsLive))
            return;
        switchedOn = !switchedOn;
        if (switchedOn)
        {
            Stage.Roster.Enlist(this);
            Stage.Guard(this, static component => component.SwitchedOn());
        }
        else
        {
            Stage.Guard(this, static component => component.SwitchedOff());
        }
    }

    internal void Leave()
    {
        Refresh();
        if (woken)
            Stage.Guard(this, static component => component.Discarded());
    }
}
