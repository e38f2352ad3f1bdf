namespace Quibblix.Engine;

/// <summary>What a finger did in this step.</summary>
public enum FingerPhase { Landed, Moved, Resting, Lifted }

/// <summary>One finger, from landing to lifting.</summary>
public sealed class Finger
{
    internal Finger(int id, Vector2 position, long step) =>
        (Id, Position, LandedAt, Reported, LandedStep) = (id, position, position, position, step);

    public int Id { get; }
    public FingerPhase Phase { get; internal set; }

    /// <summary>In screen units from the bottom left.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 StagePosition => Screen.ToStage(Position);
    public Vector2 WorldPosition => StagePosition / Screen.WorldUnit;

    /// <summary>The number of the step in which it landed.</summary>
    public long LandedStep { get; }

    /// <summary>The taps in quick succession in one place that this one makes, as the system counts them; 1 where it cannot tell.</summary>
    public int Taps { get; internal init; } = 1;

    /// <summary>Where it landed, in screen units.</summary>
    public Vector2 LandedAt { get; }

    /// <summary>How far it moved in this step; within a drag event, how far since the last one.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The topmost node it is on.</summary>
    public Node? Over { get; internal set; }

    /// <summary>The node that took its press.</summary>
    public Node? PressedNode { get; internal set; }

    /// <summary>The node that its drag goes to, also before the drag has begun.</summary>
    public Node? DraggedNode { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Where it was when its movement was last sent on.</summary>
    internal Vector2 Reported { get; set; }

    /// <summary>The nodes that have been told it entered them.</summary>
    internal List<Node> Entered { get; } = [];

    /// <summary>The components its drag goes to; one that stops running is struck off for good.</summary>
    internal List<Component> Followers { get; } = [];

    /// <summary>Ends its drag from code: no more drag events, no drop and no drag end.</summary>
    public void AbandonDrag() => (DraggedNode, IsDragging) = (null, false);
}
