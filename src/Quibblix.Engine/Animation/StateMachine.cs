namespace Quibblix.Engine;

/// <summary>Plays one of several named motions on its node, and moves between them when its parameters say so.</summary>
public sealed class StateMachine : Animation
{
    readonly Dictionary<string, Motion> motions = [];
    readonly Dictionary<string, Playback> playbacks = [];
    readonly List<(string? From, string To, Func<StateMachine, bool> When)> links = [];
    readonly Dictionary<string, int> parameters = [];
    Playback? playing;
    Playback? leaving;
    float blend;

    /// <summary>The name of the present state. The first state given is the one it starts in, also after its node was hidden.</summary>
    public string Current { get; private set; } = "";

    /// <summary>How many times over the present state has played: 0.5 is halfway, and it goes on past 1.</summary>
    public float Progress => playing is null ? 0 : (float)(playing.Elapsed / playing.Motion.Length);

    public float Speed { get; set; } = 1;

    /// <summary>Adds a state.</summary>
    public StateMachine State(string name, Motion motion)
    {
        motions.Add(name, motion);
        if (motions.Count == 1)
            Current = name;
        return this;
    }

    /// <summary>Goes from one state (any other, if null) to another when the condition holds.</summary>
    public StateMachine Link(string? from, string to, Func<StateMachine, bool> when)
    {
        links.Add((from, to, when));
        return this;
    }

    /// <summary>Goes on to another state when one has played through.</summary>
    public StateMachine Then(string from, string to) => Link(from, to, machine => machine.Progress >= 1);

    /// <summary>Is in one state while a flag is set and goes back to the other when it is cleared.</summary>
    public StateMachine While(string flag, string state, string otherwise) =>
        Link(otherwise, state, machine => machine.Flag(flag)).Link(state, otherwise, machine => !machine.Flag(flag));

    public void Set(string parameter, bool value) => parameters[parameter] = value ? 1 : 0;

    public void Set(string parameter, int value) => parameters[parameter] = value;

    /// <summary>Sets a trigger, which stays set until a link uses it up with <see cref="Fired"/>.</summary>
    public void Fire(string trigger) => parameters[trigger] = 1;

    public bool Flag(string parameter) => Number(parameter) != 0;

    public int Number(string parameter) => parameters.GetValueOrDefault(parameter);

    /// <summary>Whether a trigger was set; asking clears it.</summary>
    public bool Fired(string trigger) => parameters.Remove(trigger);

    /// <summary>
    /// Goes to a state. One that is already playing carries on, unless a place to start <paramref name="from"/> (0 to 1) is given.
    /// </summary>
    public void Play(string state, float? from = null)
    {
        if (state == Current && from is null && playing is { HasEnded: false })
            return;
        if (!playbacks.TryGetValue(state, out var next))
            playbacks[state] = next = new Playback(motions[state], Node);

        leaving?.Clear();
        (leaving, blend) = (playing == next ? null : playing, 0);
        (Current, playing) = (state, next);
        next.Rewind((from ?? 0) * next.Motion.Length);
    }

    protected override void SwitchedOff()
    {
        if (Node.IsLive || motions.Count == 0)
            return;
        ClearPose();
        (Current, playing, leaving) = (motions.Keys.First(), null, null);
        parameters.Clear();
    }

    internal override void Advance()
    {
        if (playing is null)
            Play(Current);
        foreach (var (from, to, when) in links)
        {
            if (!(from is null ? to != Current : from == Current) || !when(this))
                continue;
            Play(to, 0);
            break;
        }

        blend += Clock.Delta / Motion.BlendSeconds;
        playing!.Advance(Clock.Delta * Speed);
    }

    internal override void ClearPose()
    {
        playing?.Clear();
        leaving?.Clear();
        if (blend >= 1)
            leaving = null;
    }

    internal override void ApplyPose()
    {
        leaving?.Apply(1 - blend);
        playing?.Apply(leaving is null ? 1 : blend);
    }
}
