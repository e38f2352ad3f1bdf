using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quibblix.Desktop.Tests;

/// <summary>One of the assemblies beside the tests, running as a process with no sound device.</summary>
sealed class RunningGame : IDisposable
{
    /// <summary>How long anything may take on a busy machine. No test waits this long unless it fails.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly BlockingCollection<string> lines = [];
    readonly Task<string> errors;

    public RunningGame(string assembly, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll")])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "x11,offscreen", ["SDL_AUDIO_DRIVER"] = "none", ["XMODIFIERS"] = null },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                lines.CompleteAdding();
            else
                lines.Add(line.Data);
        };
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Asks a process to end, as the system does at log-out, and waits until it has.</summary>
    public static void Terminate(Process process)
    {
        if (!process.HasExited)
            Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
        if (!process.WaitForExit(Patience))
            process.Kill();
    }

    /// <summary>Reads on to the first line that fits.</summary>
    public string AwaitLine(Func<string, bool> fits, string what)
    {
        var waited = Stopwatch.StartNew();
        var last = "";
        while (waited.Elapsed < Patience && lines.TryTake(out var line, Patience))
        {
            if (fits(last = line))
                return line;
        }
        throw new TimeoutException($"Never saw {what}. The last line was: {last}\n{(lines.IsCompleted ? errors.Result : "")}");
    }

    public (int Code, string Errors) AwaitExit()
    {
        Assert.True(process.WaitForExit(Patience), "The process is still running.");
        return (process.ExitCode, errors.Result);
    }

    public void Terminate() => Terminate(process);

    public void Dispose()
    {
        Terminate();
        process.Dispose();
    }
}
