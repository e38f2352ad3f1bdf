/*
 * Turns key and panel-button events into actions on the simulated phone. TryHandle calls PressKey
 * or PressPanel as it works through the queue, and what happens at once goes on to Perform.
 * Opposite and Parallel instead change what a drag does: a key counts while it is held, a button
 * sets a latch that outlasts its press. Mode merges the two, with held keys first, and Couple
 * passes the result to the mouse's fingers.
 */
namespace Quibblix.Desktop;

// Keys and the panel's buttons.
public sealed partial class DeskControls
{
    /// <summary>
    /// At 60 units a notch this is 120 units of gap: a fresh spread goes from 70 to 190.
    /// </summary>
    const float NotchesPerPanelPress = 2;

    readonly HashSet<DeskAction> held = [];
    DeskAction latched = DeskAction.Finger;

    /// <summary>Raised when the player asks to enter or leave full screen.</summary>
    public event Action? FullScreenAsked;

    /// <summary>What the left button does now: <see cref="DeskAction.Finger"/>, or the action of a held key or a latched button.</summary>
    public DeskAction Mode =>
        held.Contains(DeskAction.Opposite) ? DeskAction.Opposite : held.Contains(DeskAction.Parallel) ? DeskAction.Parallel : latched;

    /// <summary>Whether a key for this action is down.</summary>
    public bool IsHeld(DeskAction action) => held.Contains(action);

    void PressKey(DeskEvent.KeyDown key)
    {
        if (screen.IsTyping)
            return;

        var action = Bindings.ActionOf(key.Key);
        held.Add(action);
        // Holding the left arrow turns the phone one quarter only, while key repeats go on shaking
        // it or changing the volume.
        if (action is DeskAction.Opposite or DeskAction.Parallel)
            Couple();
        else if (!key.Repeat || action is DeskAction.Shake or DeskAction.VolumeDown or DeskAction.VolumeUp)
            Perform(action);
    }

    void PressPanel(DeskAction action)
    {
        // A second press of the latched button brings back the plain finger.
        if (action is DeskAction.Pin or DeskAction.Opposite or DeskAction.Parallel)
            latched = latched == action ? DeskAction.Finger : action;
        else
            Perform(action);
    }

    /// <summary>
    /// Runs after a click lands and when a modifier key goes down, so Ctrl also works in mid-drag.
    /// A finger that has a partner keeps it.
    /// </summary>
    void Couple()
    {
        if (Mode is DeskAction.Opposite or DeskAction.Parallel)
            mouse.Couple(opposite: Mode == DeskAction.Opposite);
    }

    void Perform(DeskAction action)
    {
        switch (action)
        {
            case DeskAction.Finger:
                latched = DeskAction.Finger;
                mouse.LiftPins();
                break;
            case DeskAction.Pinch or DeskAction.Spread:
                pinch.Turn(Hand.ScreenSize / 2, action == DeskAction.Spread ? NotchesPerPanelPress : -NotchesPerPanelPress);
                break;
            case DeskAction.Shake:
                Body.Shake();
                break;
            case DeskAction.TurnLeft or DeskAction.TurnRight:
                Body.Turn(action == DeskAction.TurnLeft ? 1 : -1);
                break;
            case DeskAction.VolumeDown or DeskAction.VolumeUp:
                device.Volume.PressKey(action == DeskAction.VolumeUp ? 1 : -1);
                break;
            case DeskAction.FullScreen:
                FullScreenAsked?.Invoke();
                break;
        }
    }
}
