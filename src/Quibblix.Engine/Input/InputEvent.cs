namespace Quibblix.Engine;

/// <summary>Something the player did. Hosts feed these to the stage, which handles them at the start of its next step.</summary>
public abstract record InputEvent
{
    /// <summary>A finger lands. Positions are screen units from the bottom left of the 720 x 1280 screen.</summary>
    /// <param name="Taps">The taps in quick succession in one place that this one makes, as the system counts them: 2 for the
    /// second click of a double click.</param>
    public sealed record TouchDown(int Id, Vector2 Position, int Taps = 1) : InputEvent;

    /// <summary>A finger that is down moves.</summary>
    public sealed record TouchMove(int Id, Vector2 Position) : InputEvent;

    /// <summary>A finger lifts.</summary>
    public sealed record TouchUp(int Id, Vector2 Position) : InputEvent;

    /// <summary>The wheel turns over a list; positive notches scroll towards its start.</summary>
    public sealed record Scroll(Vector2 Position, float Notches) : InputEvent;

    /// <summary>Finished text from the keyboard or an input method.</summary>
    public sealed record Typed(string Text) : InputEvent;

    /// <summary>An input method's unfinished text; empty when it has none.</summary>
    public sealed record Composing(string Text) : InputEvent;

    /// <summary>An editing key; <paramref name="Selecting"/> while Shift is held.</summary>
    public sealed record Edit(EditKey Key, bool Selecting = false) : InputEvent;

    /// <summary>The game gains or loses the player's attention.</summary>
    public sealed record Focus(bool Gained) : InputEvent;

    /// <summary>The game goes into the background or comes back.</summary>
    public sealed record Pause(bool Paused) : InputEvent;
}

/// <summary>The keys a text field understands besides plain typing.</summary>
public enum EditKey { Left, Right, Home, End, Backspace, Delete, Enter, Escape, SelectAll, Copy, Cut, Paste }
