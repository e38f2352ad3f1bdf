using System.Diagnostics;

namespace Quibblix.Desktop.Tests;

/// <summary>A test that needs Xvfb, or the way Linux treats open files.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}

/// <summary>A table of cases that needs the way Linux treats files.</summary>
sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}

/// <summary>An X server of one test's own, on whichever display number is free.</summary>
sealed class XDisplay : IDisposable
{
    readonly Process server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1400x1000x24 -nolisten tcp -noreset") { RedirectStandardOutput = true })!;

    public XDisplay() => Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));

    public string Name { get; }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string Do(string commands)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        if (!tool.WaitForExit(RunningGame.Patience))
            tool.Kill();
        Assert.True(tool.HasExited && tool.ExitCode == 0, $"xdotool {commands} failed.");
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        RunningGame.Terminate(server);
        server.Dispose();
    }
}
