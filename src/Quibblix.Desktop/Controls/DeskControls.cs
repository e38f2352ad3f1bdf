namespace Quibblix.Desktop;

/// <summary>
/// The simulated phone: turns a mouse and a keyboard into touches, sensor readings and volume keys.
/// It knows no window and no clock, so the same events at the same steps always give the same game.
/// </summary>
public sealed partial class DeskControls
{
    readonly IPhoneScreen screen;
    readonly Device device;
    readonly Hand hand;
    readonly MouseFingers mouse;
    readonly WheelPinch pinch;
    readonly Queue<DeskEvent> waiting = [];
    readonly Dictionary<long, Finger> realFingers = [];

    public DeskControls(IPhoneScreen screen, Device device)
    {
        this.screen = screen;
        this.device = device;
        hand = new(screen);
        mouse = new(hand);
        pinch = new(hand);
        Body.Step(device.Sensors);
    }

    /// <summary>How the phone is turned and shaken.</summary>
    public PhoneBody Body { get; } = new();

    /// <summary>The fingers on the screen, in the order they landed.</summary>
    public IReadOnlyList<Finger> Fingers => hand.Fingers;

    /// <summary>Whether a finger is pinned to the screen.</summary>
    public bool HasPins => mouse.HasPins;

    /// <summary>Raised when a click lands beside a pinned finger where the game takes one finger at a time, and so goes unheard.</summary>
    public event Action? OneFingerOnly;

    /// <summary>Whether events are still waiting, or a pinch, turn or shake is under way. Resting fingers do not count.</summary>
    public bool IsBusy => waiting.Count > 0 || pinch.IsMoving || Body.IsTurning || Body.IsShaking;

    /// <summary>Takes an event; it has its effect in a coming <see cref="Step"/>.</summary>
    public void Send(DeskEvent happened) => waiting.Enqueue(happened);

    /// <summary>Feeds the game this step's touches and writes the sensors. Call it once before each step of the stage.</summary>
    public void Step()
    {
        hand.BeginStep();
        while (waiting.TryPeek(out var next) && TryHandle(next))
            waiting.Dequeue();
        pinch.Step();
        Body.Step(device.Sensors);
    }

    /// <summary>A level starts and ends with no finger left on the screen, no latch set and the phone upright.</summary>
    public void LevelChanged()
    {
        mouse.LiftPins();
        pinch.Lift();
        Body.Settle();
        latched = DeskAction.Finger;
    }

    // Levels poll the touches once a step. So that they see each one land, move and lift, however quick the hand,
    // a mouse event that would hide another waits for the next step.
    bool TryHandle(DeskEvent happened)
    {
        if (hand.Changed && happened is not (DeskEvent.FingerDown or DeskEvent.FingerUp))
            return false;

        switch (happened)
        {
            case DeskEvent.MouseDown when pinch.IsDown:
                pinch.Lift();
                return false;
            case DeskEvent.MouseDown down:
                pinch.Lift();
                Press(down);
                break;
            case DeskEvent.MouseMove move:
                mouse.Move(move.Position);
                break;
            case DeskEvent.MouseUp { Button: MouseButton.Left } up:
                mouse.Move(up.Position);
                if (hand.Moved)
                    return false;
                mouse.Release();
                break;
            case DeskEvent.Wheel wheel:
                TurnWheel(wheel);
                break;
            case DeskEvent.KeyDown key:
                PressKey(key);
                break;
            case DeskEvent.KeyUp key:
                held.Remove(Bindings.ActionOf(key.Key));
                break;
            case DeskEvent.PanelPress press:
                PressPanel(press.Action);
                break;
            case DeskEvent.Typing typing when screen.IsTyping:
                screen.Feed(typing.Input);
                break;
            case DeskEvent.Focus focus:
                if (!focus.Gained)
                    LetGo();
                screen.Feed(new InputEvent.Focus(focus.Gained));
                break;
            default:
                PassThrough(happened);
                break;
        }
        return true;
    }

    void Press(DeskEvent.MouseDown down)
    {
        if (down.Button == MouseButton.Right || latched == DeskAction.Pin)
        {
            mouse.TogglePin(down.Position);
            if (latched == DeskAction.Pin)
                latched = DeskAction.Finger;
            return;
        }
        if (mouse.HasPins && screen.TakesOneFinger)
            OneFingerOnly?.Invoke();
        mouse.Press(down.Position, down.Clicks);
        Couple();
    }

    void TurnWheel(DeskEvent.Wheel wheel)
    {
        if (screen.CanScrollAt(wheel.Position))
            screen.Feed(new InputEvent.Scroll(wheel.Position, wheel.Notches));
        else if (!mouse.IsPressed)
            pinch.Turn(wheel.Position, wheel.Notches);
    }

    void PassThrough(DeskEvent happened)
    {
        if (happened is DeskEvent.FingerDown down && !realFingers.ContainsKey(down.Finger))
            realFingers[down.Finger] = hand.Land(FingerKind.Real, down.Position);
        else if (happened is DeskEvent.FingerMove move && realFingers.TryGetValue(move.Finger, out var moved))
            hand.Move(moved, move.Position);
        else if (happened is DeskEvent.FingerUp up && realFingers.Remove(up.Finger, out var lifted))
        {
            hand.Move(lifted, up.Position);
            hand.Lift(lifted);
        }
    }

    /// <summary>Lifts every finger and forgets the held keys, whose release may never be heard of.</summary>
    internal void LetGo()
    {
        mouse.Release();
        mouse.LiftPins();
        pinch.Lift();
        foreach (var finger in realFingers.Values)
            hand.Lift(finger);
        realFingers.Clear();
        held.Clear();
    }
}
