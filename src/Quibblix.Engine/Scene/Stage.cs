using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>The running engine: its scenes, its clock and its input. A host feeds it events, steps it and draws it.</summary>
public sealed partial class Stage : IDisposable
{
    readonly Queue<Node> discarded = [];
    readonly Painter painter;

    public Stage(Device device)
    {
        Device = device;
        Scenes = new SceneSet(this);
        Roster = new Roster(this);
        Jobs = new Scheduler(this);
        Layers = new LayerStack(Scenes);
        Touches = new Touches(this);
        Physics = new Physics(this);
        painter = new Painter(this);
    }

    public Device Device { get; }
    public Clock Clock { get; } = new();
    public SceneSet Scenes { get; }
    public Touches Touches { get; }
    public Physics Physics { get; }

    /// <summary>What shows where nothing is drawn.</summary>
    public SKColor Backdrop { get; set; } = SKColors.White;

    /// <summary>
    /// Raised with the exception and the node whose script threw it. With no listener the exception leaves <see cref="Step"/>.
    /// </summary>
    public event Action<Exception, Node?>? Faulted;

    internal Roster Roster { get; }
    internal Scheduler Jobs { get; }
    internal LayerStack Layers { get; }
    internal PixelCache Pixels => painter.Pixels;

    /// <summary>Moves the game on by one sixtieth of a second.</summary>
    public void Step()
    {
        Clock.Tick();
        Device.Advance(Clock.StepLength);
        Scenes.AdvanceLoads();
        Roster.BeginNewcomers();

        HandleInput();
        Physics.Step();
        Roster.BeginNewcomers();
        Roster.Step();
        Jobs.Advance();
        Roster.BeginNewcomers();
        Roster.Animate();

        while (discarded.TryDequeue(out var node))
            node.Remove();
        Roster.DropStopped();
    }

    /// <summary>Draws the screen into the rectangle (0, 0, 720, 1280) of the canvas, under the canvas's present matrix.</summary>
    public void Draw(SKCanvas canvas) => painter.Paint(canvas);

    /// <summary>The first live node with this name.</summary>
    public Node? FindNamed(string name) => Scenes.FirstLive(name, static (node, wanted) => node.Name == wanted);

    /// <summary>The first live node with this tag.</summary>
    public Node? FindTagged(string tag) => Scenes.FirstLive(tag, static (node, wanted) => node.Tag == wanted);

    /// <summary>The components of a type on all live nodes.</summary>
    public IEnumerable<T> FindAll<T>() =>
        Scenes.All.SelectMany(scene => scene.Root.Subtree()).Where(node => node.IsLive).SelectMany(node => node.Components.OfType<T>());

    /// <summary>Stops every tween, or every tween on and below one node, where it is and without its call-back.</summary>
    public void CancelAllTweens(Node? within = null) => Jobs.Cancel(job => job is Tween && (within is null || job.Owner.IsWithin(within)));

    public void Dispose() => painter.Dispose();

    internal void RemoveAtEndOfStep(Node node) => discarded.Enqueue(node);

    /// <summary>Calls into a script, so that its failure cannot leave the step half done for everyone else.</summary>
    internal void Guard<T>(T component, Action<T> call) where T : Component => Guard(component.Node, component, call);

    internal void Guard<T>(Node? culprit, T state, Action<T> call)
    {
        try
        {
            call(state);
        }
        catch (Exception exception) when (Faulted is not null)
        {
            Faulted(exception, culprit);
        }
    }
}
