namespace Quibblix.Desktop;

/// <summary>What a key or a button of the phone panel does.</summary>
public enum DeskAction
{
    /// <summary>The left button is one plain finger again, and pinned fingers lift.</summary>
    Finger,

    /// <summary>The next left click pins a finger, as a right click does.</summary>
    Pin,
    Pinch,
    Spread,

    /// <summary>A second finger moves opposite to the pointer.</summary>
    Opposite,

    /// <summary>The pinned finger moves along with the pointer.</summary>
    Parallel,
    Shake,

    /// <summary>A quarter turn anticlockwise.</summary>
    TurnLeft,

    /// <summary>A quarter turn clockwise.</summary>
    TurnRight,
    VolumeDown,
    VolumeUp,
    FullScreen,
}
