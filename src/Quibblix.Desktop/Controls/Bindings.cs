namespace Quibblix.Desktop;

/// <summary>A button of the phone panel, and the keys that do the same.</summary>
public sealed record Control(DeskAction Action, params DeskKey[] Keys);

/// <summary>One thing a phone can do, and how it is done at a desk.</summary>
/// <param name="Name">Names the row's two texts in the language files.</param>
/// <param name="Phone">The gesture, as the README words it.</param>
/// <param name="Desk">Its stand-in, as the README words it.</param>
/// <param name="Controls">The row's buttons on the panel.</param>
public sealed record Binding(string Name, string Phone, string Desk, params Control[] Controls)
{
    /// <summary>Whether the panel shows the row: every row with buttons, and the gestures that levels need but a mouse does plainly.</summary>
    public bool IsOnPanel { get; init; } = Controls.Length > 0;

    /// <summary>Whether the row's name on the panel says several things, and so is given two lines.</summary>
    public bool HasLongName { get; init; }
}

/// <summary>The one table behind the keys, the phone panel and the README's list of controls.</summary>
public static class Bindings
{
    public static IReadOnlyList<Binding> All { get; } =
    [
        new("Touch", "One finger", "Left button", new Control(DeskAction.Finger)),
        new("LongPress", "Long press", "Hold the left button") { IsOnPanel = true },
        new("DoubleTap", "Double tap", "Double click") { IsOnPanel = true },
        new("Hold", "A finger left in place", "Right click pins it; right click on it lifts it", new Control(DeskAction.Pin)),
        new("Zoom", "Pinch, spread", "Wheel, at the pointer", new(DeskAction.Pinch), new(DeskAction.Spread)),
        new("Twist", "Twist, or two fingers moving apart or swapping", "Ctrl + drag", new Control(DeskAction.Opposite, DeskKey.Ctrl))
        {
            HasLongName = true,
        },
        new("Together", "Two parallel drags", "Pin a finger, then Shift + drag", new Control(DeskAction.Parallel, DeskKey.Shift)),
        new("Shake", "Shake", "S", new Control(DeskAction.Shake, DeskKey.S)),
        new("Turn", "Tilt, turn over", "Left and right arrows",
            new(DeskAction.TurnLeft, DeskKey.Left), new(DeskAction.TurnRight, DeskKey.Right)),
        new("Volume", "Volume keys", "Up and down arrows, + and -",
            new(DeskAction.VolumeDown, DeskKey.Down, DeskKey.Minus), new(DeskAction.VolumeUp, DeskKey.Up, DeskKey.Plus)),
        new("Type", "Typing", "Keyboard"),
        new("Scroll", "Scrolling a list", "Drag or wheel"),
        new("FullScreen", "Full screen", "F11", new Control(DeskAction.FullScreen, DeskKey.F11)),
    ];

    /// <summary>What the key does.</summary>
    public static DeskAction ActionOf(DeskKey key) =>
        All.SelectMany(row => row.Controls).First(control => control.Keys.Contains(key)).Action;

    /// <summary>The table as the README prints it.</summary>
    public static string ToMarkdown() =>
        "| On a phone | At a desk |\n|---|---|\n" + string.Concat(All.Select(row => $"| {row.Phone} | {row.Desk} |\n"));
}
