using System.Runtime.CompilerServices;
using System.Text.Json;
using SkiaSharp;

namespace Quibblix.Desktop.Tests;

/// <summary>Real mouse and key events, through the real window, to a probe on the phone.</summary>
public sealed class WindowTests : IDisposable
{
    readonly XDisplay display = new();
    RunningGame? game;
    string window = "";
    DeskLayout layout;

    [LinuxFact]
    public void Mouse_gestures_arrive_as_touches()
    {
        Start("software");
        display.Do($"{To(200, 400)} mousedown 1");
        SeeFingers((200, 400));
        display.Do($"{To(-200, 500)}");
        SeeFingers((0, 500));
        display.Do($"mouseup 1 {To(200, 400)} click 3 {To(500, 800)} keydown shift mousedown 1 {To(540, 900)}");
        SeeFingers((240, 500), (540, 900));
        display.Do("mouseup 1 keyup shift");
        SeeFingers();

        display.Do($"{To(100, 300)} keydown ctrl mousedown 1 {To(150, 350)}");
        SeeFingers((150, 350), (570, 930));
        display.Do("mouseup 1 keyup ctrl");
        SeeFingers();

        display.Do($"{To(360, 500)} click --repeat 2 --delay 20 4");
        SeeFingers((265, 500), (455, 500));
        SeeFingers();
        display.Do("click 5");
        SeeFingers((270, 500), (450, 500));
        display.Do($"{To(360, 1240)} click 5");
        See(step => step.Others.Any(other => other.StartsWith("Scroll") && other.Contains("Notches = -1")));

        display.Do($"{To(300, 300)} click 3");
        SeeFingers((300, 300));
        display.Do($"windowfocus {display.Do("search --maxdepth 0 --name \"\"")}");
        See(step => step.Touches is [] && step.Others.Contains(new InputEvent.Focus(false).ToString()));
    }

    [LinuxFact]
    public void Keys_move_the_phone_except_while_a_field_is_typed_in()
    {
        Start("software");
        display.Do("key Right");
        See(step => step.Roll == 270);
        display.Do("key s");
        See(step => step.Roll == 270 && step.IsShaken);

        // Turned clockwise, the top of the screen lies to the right.
        layout = layout with { Roll = -90 };
        Assert.True(Pixel(360, 1000).X > Pixel(360, 200).X);
        display.Do($"{To(100, 1000)} mousedown 1");
        SeeFingers((100, 1000));
        display.Do("mouseup 1 key Up Up plus Down minus minus Down");
        See(step => step.Volume == 9);

        display.Do($"{To(360, 30)} click 1");
        SeeFingers((360, 30));
        SeeFingers();
        display.Do("key s shift+Left minus ctrl+v");
        InputEvent[] typed =
        [
            new InputEvent.Typed("s"), new InputEvent.Edit(EditKey.Left, Selecting: true),
            new InputEvent.Typed("-"), new InputEvent.Edit(EditKey.Paste),
        ];
        var arrived = new List<string>();
        var last = See(step =>
        {
            arrived.AddRange(step.Others);
            return arrived.Count >= typed.Length;
        });
        Assert.Equal(typed.Select(input => input.ToString()), arrived);
        Assert.Equal((270, 9), (last.Roll, last.Volume));
    }

    // A double click must reach a level as two taps, each seen landing and lifting in its own step, about as far apart as the
    // clicks were: levels count taps in windows of their own, often a second long. The second tap of one that the system counts
    // as a double click says so, for levels whose windows the two clicks could straddle.
    [LinuxFact]
    public void Each_click_of_a_double_click_is_a_tap_of_its_own_whatever_the_spacing()
    {
        Start("software");
        display.Do(To(400, 600));
        foreach (var (milliseconds, taps) in ((int, int)[])[(0, 2), (15, 2), (40, 2), (90, 2), (200, 2), (400, 2), (800, 1)])
        {
            // Far enough from the clicks before, for the first click to be a single one.
            display.Do($"sleep 0.8 mousedown 1 mouseup 1 sleep {milliseconds / 1000.0:0.000} mousedown 1 mouseup 1");
            var landings = new List<(int Step, int Taps)>();
            var (step, down) = (0, false);
            See(reading =>
            {
                if (reading.Touches.Length > 0 && !down)
                    landings.Add((step, reading.Taps.Single()));
                (down, step) = (reading.Touches.Length > 0, step + 1);
                return landings.Count == 2 && !down;
            }, $"two taps {milliseconds} ms apart");

            var apart = (landings[1].Step - landings[0].Step) * 1000.0 / StepClock.StepsPerSecond;
            Assert.InRange(apart, milliseconds - 20, milliseconds + 70);
            Assert.Equal((1, taps), (landings[0].Taps, landings[1].Taps));
        }
    }

    [LinuxFact]
    public void The_panel_does_it_all_with_the_mouse_alone_when_drawing_with_GL()
    {
        Start("gl");
        display.Do($"{Press(DeskAction.Pin)} {To(200, 400)} click 1 {Press(DeskAction.Opposite)}");
        display.Do($"{To(500, 400)} mousedown 1 {To(400, 450)}");
        SeeFingers((300, 350), (400, 450));
        display.Do($"mouseup 1 {Press(DeskAction.Spread)}");
        SeeFingers((265, 640), (455, 640));
        display.Do($"{Press(DeskAction.TurnLeft)} {Press(DeskAction.TurnLeft)} {Press(DeskAction.VolumeUp)}");
        See(step => step is { Roll: 180, Volume: 11 });
        display.Do(Press(DeskAction.Shake));
        See(step => step.IsShaken);
    }

    public void Dispose()
    {
        game?.Dispose();
        display.Dispose();
    }

    void Start(string renderer)
    {
        game = new("Quibblix.Desktop.Tests", ("DISPLAY", display.Name), ("QUIBBLIX_RENDERER", renderer));
        game.AwaitLine(line => line.StartsWith("window:") && line.EndsWith(renderer, StringComparison.OrdinalIgnoreCase), renderer);
        window = display.Do("search --sync --onlyvisible --name Quibblix");

        // Not the size it opens at, so that every test also sees the layout follow the window.
        layout = new(new(1000, 800));
        display.Do($"windowmove {window} 200 100 windowsize --sync {window} 1000 800 windowfocus --sync {window}");

        // The window has been drawn at its new size once a key sent after the resizing has had time to turn the phone and back.
        display.Do("key Left");
        See(step => step.Roll == 90);
        display.Do("key Right");
        See(step => step.Roll == 0);
    }

    SKPoint Pixel(float x, float y) => layout.ScreenToWindow.MapPoint(x, 1280 - y);

    string To(float x, float y) => To(Pixel(x, y));

    string To(SKPoint pixel) => $"mousemove {200 + (int)MathF.Round(pixel.X)} {100 + (int)MathF.Round(pixel.Y)}";

    string Press(DeskAction action)
    {
        var button = PhonePanel.ButtonOf(action);
        return $"{To(layout.PanelCorner + new SKPoint(button.MidX * layout.Scale, button.MidY * layout.Scale))} click 1";
    }

    void SeeFingers(params (float X, float Y)[] places) => See(
        step => step.Fingers() is var fingers && fingers.Length == places.Length
            && fingers.Zip(places).All(pair => Vector2.Distance(pair.First, new(pair.Second.X, pair.Second.Y)) < 4),
        $"fingers at [{string.Join(", ", places)}]");

    Reading See(Func<Reading, bool> fits, [CallerArgumentExpression(nameof(fits))] string what = "") =>
        Parse(game!.AwaitLine(line => line.StartsWith('{') && fits(Parse(line)), what));

    static Reading Parse(string line) => JsonSerializer.Deserialize<Reading>(line)!;
}
