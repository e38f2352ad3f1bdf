/*
 * Turns SDL's queued events into the desk's own and keeps SDL's text input in step with the field
 * being typed in. Poll drains the queue, notes a request to quit and hands each translated event
 * to the handler before it takes the next. Translate chooses by event type and gives null for what
 * is not passed on, while the two Pixel methods bring mouse and finger positions to the same
 * scale. TypeAt remembers the last area, so it can be called on every turn of the game loop.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quibblix.Desktop;

// From the window system's events to the desk's. Positions leave here in the window's pixels, y down.
sealed unsafe partial class GameWindow
{
    SKRect? typingArea;

    public bool IsClosed { get; private set; }

    public bool IsMinimised => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Sleeps until something happens to the window, or for a quarter of a second.</summary>
    public void AwaitEvent() => SDL_WaitEventTimeout(null, 250);

    /// <summary>Hands over everything that has happened since the last call.</summary>
    public void Poll(Action<DeskEvent> handle)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            IsClosed |= happened.Type == SDL_EVENT_QUIT;
            // One key press can be handed over twice: first as an edit, then from Translate as a
            // KeyDown, if KeyMap knows the key in both roles.
            if (happened.Type == SDL_EVENT_KEY_DOWN && KeyMap.Editing(happened.key.key, happened.key.mod) is { } edit)
                handle(new DeskEvent.Typing(edit));
            if (Translate(happened) is { } translated)
                handle(translated);
        }
    }

    /// <summary>Switches text input on, with an input method's list beside the given pixels, or off for null.</summary>
    public void TypeAt(SKRect? area)
    {
        if (area == typingArea)
            return;
        if (area is { } pixels)
        {
            // SDL takes the area in window coordinates, not pixels: at a density of 2, a left edge
            // at pixel 300 becomes 150.
            var density = SDL_GetWindowPixelDensity(window);
            var place = new SDL_Rect
            {
                x = (int)(pixels.Left / density),
                y = (int)(pixels.Top / density),
                w = (int)(pixels.Width / density),
                h = (int)(pixels.Height / density),
            };
            SDL_SetTextInputArea(window, &place, 0);
        }

        // Input starts or stops only when the area appears or goes; a field that merely moves has
        // had its new place set above and keeps its input running.
        if (area is null)
            SDL_StopTextInput(window);
        else if (typingArea is null)
            SDL_StartTextInput(window);
        typingArea = area;
    }

    /// <summary>
    /// A cancelled finger ends as an ordinary FingerUp, so that it does not stay down. A wheel
    /// event with no vertical part fails its guard and falls through to null, as do unknown buttons
    /// and keys.
    /// </summary>
    DeskEvent? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(e.button) is { } button =>
            new DeskEvent.MouseDown(Pixel(e.button.x, e.button.y), button, e.button.clicks),
        SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button) is { } button => new DeskEvent.MouseUp(Pixel(e.button.x, e.button.y), button),
        SDL_EVENT_MOUSE_MOTION => new DeskEvent.MouseMove(Pixel(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0 => new DeskEvent.Wheel(Pixel(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y),
        SDL_EVENT_FINGER_DOWN => new DeskEvent.FingerDown((long)e.tfinger.fingerID, Pixel(e.tfinger)),
        SDL_EVENT_FINGER_MOTION => new DeskEvent.FingerMove((long)e.tfinger.fingerID, Pixel(e.tfinger)),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => new DeskEvent.FingerUp((long)e.tfinger.fingerID, Pixel(e.tfinger)),
        SDL_EVENT_KEY_DOWN when KeyMap.Control(e.key.key) is { } key => new DeskEvent.KeyDown(key, e.key.repeat),
        SDL_EVENT_KEY_UP when KeyMap.Control(e.key.key) is { } key => new DeskEvent.KeyUp(key),
        SDL_EVENT_TEXT_INPUT => new DeskEvent.Typing(new InputEvent.Typed(e.text.GetText() ?? "")),
        SDL_EVENT_TEXT_EDITING => new DeskEvent.Typing(new InputEvent.Composing(e.edit.GetText() ?? "")),
        SDL_EVENT_WINDOW_FOCUS_GAINED => new DeskEvent.Focus(true),
        SDL_EVENT_WINDOW_FOCUS_LOST => new DeskEvent.Focus(false),
        _ => null,
    };

    static MouseButton? ButtonOf(SDL_MouseButtonEvent e) => e.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        _ => null,
    };

    Vector2 Pixel(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);

    Vector2 Pixel(SDL_TouchFingerEvent finger)
    {
        // SDL gives a finger's place as a fraction of the window, so an x of 0.5 in a window 900
        // pixels wide is pixel 450.
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return new(finger.x * width, finger.y * height);
    }
}
