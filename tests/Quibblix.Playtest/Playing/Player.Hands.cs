using Quibblix.Desktop;

namespace Quibblix.Playtest;

// Everything here goes through the desktop's bindings, at the speed of an unhurried hand.
public sealed partial class Player
{
    const float HandSpeed = 900;
    const double ClickSeconds = 0.08;

    Vector2 mouse = Screen.Size / 2;

    /// <summary>Sends any event of the desk.</summary>
    public Player Does(DeskEvent happened)
    {
        Counts(happened);
        desk.Send(happened);
        return this;
    }

    /// <summary>Points at something and presses the left button.</summary>
    public Player Presses(Aim aim)
    {
        // It may have moved while the hand was on its way.
        Glide(aim.Uncovered(this), null, HandSpeed * 2);
        return Does(new DeskEvent.MouseDown(mouse = aim.Uncovered(this))).Waits(ClickSeconds);
    }

    /// <summary>Moves the mouse, with its button as it is.</summary>
    public Player MovesTo(Aim aim, double? seconds = null) => Glide(aim.Middle(this), seconds, HandSpeed);

    public Player MovesBy(float x, float y, double? seconds = null) => Glide(mouse + new Vector2(x, y), seconds, HandSpeed);

    public Player Releases() => Does(new DeskEvent.MouseUp(mouse)).Waits(ClickSeconds);

    public Player Taps(Aim aim, int times = 1)
    {
        for (var i = 0; i < times; i++)
            Presses(aim).Releases();
        return this;
    }

    /// <summary>Two clicks in quick succession, which the system counts as a double click.</summary>
    public Player DoubleClicks(Aim aim) =>
        Taps(aim).Does(new DeskEvent.MouseDown(mouse, Clicks: 2)).Waits(ClickSeconds).Releases();

    public Player Holds(Aim aim, double seconds) => Presses(aim).Waits(seconds).Releases();

    public Player Drags(Aim item, Aim to, double? seconds = null) => Presses(item).MovesTo(to, seconds).Waits(0.1).Releases();

    /// <summary>Moves to and fro about where the mouse is, with its button as it is, five strokes a second.</summary>
    public Player Rubs(float x, float y, int strokes)
    {
        var middle = mouse;
        CountsStrokes(strokes);
        for (var stroke = 0; stroke < strokes; stroke++)
            Glide(middle + new Vector2(x, y) * (stroke % 2 == 0 ? 0.5f : -0.5f), 0.2, HandSpeed);
        return Glide(middle, 0.1, HandSpeed);
    }

    /// <summary>A right click: leaves a finger there, or lifts the one that is.</summary>
    public Player Pins(Aim aim) => Glide(aim.Uncovered(this), null, HandSpeed)
        .Does(new DeskEvent.MouseDown(mouse, MouseButton.Right)).Waits(ClickSeconds)
        .Does(new DeskEvent.MouseUp(mouse, MouseButton.Right)).Waits(ClickSeconds);

    /// <summary>
    /// Turns the wheel over something: positive notches spread two fingers or scroll up, negative ones pinch or scroll down.
    /// </summary>
    public Player Scrolls(Aim aim, int notches)
    {
        MovesTo(aim);
        for (var i = 0; i < Math.Abs(notches); i++)
            Does(new DeskEvent.Wheel(mouse, Math.Sign(notches))).Waits(0.1);
        return Settles();
    }

    /// <summary>Keeps a key down, such as Ctrl, while doing something else.</summary>
    public Player Holding(DeskKey key, Action meanwhile)
    {
        Does(new DeskEvent.KeyDown(key)).Waits(ClickSeconds);
        meanwhile();
        return Does(new DeskEvent.KeyUp(key)).Waits(ClickSeconds);
    }

    /// <summary>Presses a key and waits for the shake or turn it starts.</summary>
    public Player Hits(DeskKey key, int times = 1)
    {
        if (key == DeskKey.S)
            CountsShakes(times);
        for (var i = 0; i < times; i++)
            Holding(key, () => { }).Settles();
        return this;
    }

    public Player Types(string text)
    {
        foreach (var letter in text.EnumerateRunes())
            Does(new DeskEvent.Typing(new InputEvent.Typed(letter.ToString()))).Waits(0.15);
        return this;
    }

    public Player Hits(EditKey key) => Does(new DeskEvent.Typing(new InputEvent.Edit(key))).Waits(0.15);

    /// <summary>Switches to another window and back.</summary>
    public Player LooksAway() => Does(new DeskEvent.Focus(false)).Waits(0.3).Does(new DeskEvent.Focus(true)).Waits(0.1);

    Player Settles() => WaitsUntil(() => !desk.IsBusy, "the phone to settle");

    Player Glide(Vector2 to, double? seconds, float speed)
    {
        var from = mouse;
        var steps = from == to ? 0 : (int)Math.Ceiling((seconds ?? 0.12 + Vector2.Distance(from, to) / speed) * Clock.StepsPerSecond);
        for (var step = 1; step <= steps; step++)
            Does(new DeskEvent.MouseMove(mouse = Vector2.Lerp(from, to, Ease.Smooth.At((float)step / steps)))).Step();
        return this;
    }
}
