namespace Quibblix.Desktop;

/// <summary>Something done at the desk. Positions are screen units from the phone's bottom left, however it is turned.</summary>
public abstract record DeskEvent
{
    /// <summary>A mouse button goes down on the phone's screen.</summary>
    /// <param name="Clicks">The clicks in quick succession in one place that this one makes, as the system counts them: 2 for the
    /// second click of a double click.</param>
    public sealed record MouseDown(Vector2 Position, MouseButton Button = MouseButton.Left, int Clicks = 1) : DeskEvent;

    /// <summary>The mouse moves, on the screen or off it.</summary>
    public sealed record MouseMove(Vector2 Position) : DeskEvent;

    /// <summary>A mouse button comes up, on the screen or off it.</summary>
    public sealed record MouseUp(Vector2 Position, MouseButton Button = MouseButton.Left) : DeskEvent;

    /// <summary>The wheel turns; positive notches are away from the player, and spread.</summary>
    public sealed record Wheel(Vector2 Position, float Notches) : DeskEvent;

    /// <summary>A key goes down, or repeats because it is held.</summary>
    public sealed record KeyDown(DeskKey Key, bool Repeat = false) : DeskEvent;

    /// <summary>A key comes up.</summary>
    public sealed record KeyUp(DeskKey Key) : DeskEvent;

    /// <summary>A button of the phone panel is pressed.</summary>
    public sealed record PanelPress(DeskAction Action) : DeskEvent;

    /// <summary>A real finger lands on a touch screen.</summary>
    public sealed record FingerDown(long Finger, Vector2 Position) : DeskEvent;

    /// <summary>A real finger moves.</summary>
    public sealed record FingerMove(long Finger, Vector2 Position) : DeskEvent;

    /// <summary>A real finger lifts.</summary>
    public sealed record FingerUp(long Finger, Vector2 Position) : DeskEvent;

    /// <summary>The window gains or loses the keyboard's focus.</summary>
    public sealed record Focus(bool Gained) : DeskEvent;

    /// <summary>Typed text or an editing key, which waits its turn behind the clicks made before it.</summary>
    public sealed record Typing(InputEvent Input) : DeskEvent;
}

/// <summary>The mouse buttons that mean something.</summary>
public enum MouseButton { Left, Right }

/// <summary>The keys that mean something while nobody is typing.</summary>
public enum DeskKey { Ctrl, Shift, S, Left, Right, Up, Down, Plus, Minus, F11 }
