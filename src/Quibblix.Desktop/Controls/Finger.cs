namespace Quibblix.Desktop;

/// <summary>A finger that is on the phone's screen.</summary>
public sealed class Finger(int id, FingerKind kind, Vector2 position)
{
    /// <summary>The id of its touch.</summary>
    public int Id { get; } = id;

    public FingerKind Kind { get; internal set; } = kind;

    public Vector2 Position { get; internal set; } = position;
}

/// <summary>What put a finger on the screen.</summary>
public enum FingerKind { Pointer, Pinned, Mirrored, Pinching, Real }
