using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quibblix.Desktop;

/// <summary>Runs a desk in a window until the player closes it or the system asks the process to end.</summary>
sealed class GameLoop(GameWindow window, Desk desk, Speaker? speaker)
{
    readonly Stopwatch time = Stopwatch.StartNew();
    readonly Action<DeskEvent> handle = desk.Handle;
    readonly Action<SKCanvas, SKSizeI> draw = desk.Draw;
    volatile bool toldToEnd;

    bool IsOver => window.IsClosed || toldToEnd;

    public void Run()
    {
        // Ending by way of the loop lets the last changes reach the save file.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, End);

        while (!IsOver)
        {
            PlayWhileShown();
            if (window.IsMinimised)
                RestWhileMinimised();
        }
    }

    void PlayWhileShown()
    {
        var clock = new StepClock(time.Elapsed);
        while (!IsOver && !window.IsMinimised)
        {
            window.Poll(handle);
            var steps = clock.TakeDue(time.Elapsed);
            for (var i = 0; i < steps; i++)
                desk.Step();
            window.TypeAt(desk.TypingArea);
            if (steps > 0)
                window.Present(draw);
            SDL.SDL3.SDL_DelayNS((ulong)clock.UntilNext(time.Elapsed).TotalNanoseconds);
        }
    }

    void RestWhileMinimised()
    {
        SetPaused(true);
        while (!IsOver && window.IsMinimised)
        {
            window.AwaitEvent();
            window.Poll(handle);
        }
        SetPaused(false);
    }

    void SetPaused(bool paused)
    {
        speaker?.Pause(paused);
        desk.SetPaused(paused);
    }

    void End(PosixSignalContext signal)
    {
        // A second signal is not held back, in case the game has hung.
        signal.Cancel = !toldToEnd;
        toldToEnd = true;
    }
}
