namespace Quibblix.Levels.Kit;

/// <summary>
/// A wrong thing in a level that zooms: a click wobbles it and shows a cross, but the fingers of a pinch that happen to land on it
/// do not.
/// </summary>
public sealed class PinchDecoy : LevelScript, IPressHandler
{
    public required PinchZoom Zoom;

    public Motion Reaction { get; init; } = Reactions.Wobble;

    public void Released(Finger finger)
    {
        if (IsCompleted || Zoom.Used(finger))
            return;
        Node.Perform(Reaction);
        CrossAt(Node);
    }
}
