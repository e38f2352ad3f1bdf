using System.Diagnostics;
using Quibblix.Playtest;
using SkiaSharp;

namespace Quibblix.Dev;

/// <summary>Plays one level with every frame drawn, as the window would, and times it.</summary>
sealed class FrameMeter
{
    const int WaitingFrames = 480;

    readonly List<double> allocated = new(WaitingFrames);
    long startedAt, allocatedBefore;
    bool isLoading, isPlaying;

    public FrameMeter(PlayScript script, SKCanvas canvas)
    {
        Level = script.Level;

        // Two visits, because waiting may lose a level that runs against the clock.
        Visit(canvas, player => player.Waits((double)WaitingFrames / Clock.StepsPerSecond));
        Visit(canvas, script.Play);
    }

    public int Level { get; }

    /// <summary>The milliseconds of each frame of play: the step and the drawing.</summary>
    public List<double> Frames { get; } = new(8192);

    /// <summary>The milliseconds of the frame that built the level, and of its first drawing.</summary>
    public double LoadMs { get; private set; }

    /// <summary>The median of the bytes allocated by a frame while the level waits.</summary>
    public double WaitingBytes => Percentile(allocated, 0.5);

    public static double Percentile(IEnumerable<double> values, double share) =>
        values.Order().ToList() is var sorted ? sorted[(int)((sorted.Count - 1) * share)] : 0;

    void Visit(SKCanvas canvas, Action<Player> play)
    {
        isPlaying = false;
        using var player = Player.Resuming(Saves.AtLevel(Level), starting => Watch(starting, canvas));
        isPlaying = true;
        play(player);
    }

    void Watch(Player player, SKCanvas canvas)
    {
        player.Stage.Scenes.Loaded += scene => isLoading = !isPlaying && scene.Name == $"level{Level}";
        player.Stepping += () => (startedAt, allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        player.Stepped += () =>
        {
            if (!isLoading && !isPlaying)
                return;
            player.Stage.Draw(canvas);
            var (spent, bytes) = (Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
            if (isLoading)
                (LoadMs, isLoading) = (Math.Max(LoadMs, spent), false);
            else if (player.IsInLevel)
                Frames.Add(spent);
            if (isPlaying && allocated.Count < WaitingFrames)
                allocated.Add(bytes);
        };
    }
}
