/*
 * Measures what drawing and loading cost, and prints the results to the console. Levels are played
 * through FrameMeter and tours through ScreenMeter, both on a scaled software surface. The first
 * pass over the levels supplies the times and allocations, and later passes only show whether
 * memory grows. Options narrow the run to the screens or to chosen levels.
 */
using System.CommandLine;
using System.Diagnostics;
using Quibblix.Playtest;
using SkiaSharp;
using static Quibblix.Dev.FrameMeter;

namespace Quibblix.Dev;

sealed class BenchVerb : IVerb
{
    static readonly SKImageInfo Frame = new(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    public Command Describe()
    {
        var passes = new Option<int>("--passes") { Description = "Fewer than three leave out the memory's growth.", DefaultValueFactory = _ => 3 };
        var screensOnly = new Option<bool>("--screens") { Description = "Open only the screens, and play no level." };
        var levels = new Option<int[]>("--levels")
        {
            Description = "Play only these levels, and open no screen: quicker to measure a change by.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("bench", "Play every level and open every screen with software drawing at 540 x 960, and print what it costs.")
        {
            passes,
            screensOnly,
            levels,
        };
        command.SetAction(given =>
        {
            // Checked first, so --screens wins when levels are named too.
            if (given.GetValue(screensOnly))
                MeasureScreens();
            else if (given.GetValue(levels) is { Length: > 0 } chosen)
                Measure(Math.Max(1, given.GetValue(passes)), [.. chosen.Select(PlayScript.For)]);
            else
                Measure(Math.Max(1, given.GetValue(passes)), null);
        });
        return command;
    }

    /// <param name="chosen">The levels to play, or null for all of them and the screens too.</param>
    static void Measure(int passes, List<PlayScript>? chosen)
    {
        var scripts = chosen ?? PlayScript.All;
        using var surface = SKSurface.Create(Frame);
        // Lets the game draw in its own units: its full width falls on the 540 pixels of the
        // frame. The scale stays on the canvas for all passes.
        surface.Canvas.Scale((float)Frame.Width / Screen.Width);
        var levels = Pass(scripts, surface.Canvas);
        // Read before the further passes and the screens, so the peak covers only what has run up
        // to the first pass.
        var peak = PeakResident();
        var resident = new List<double> { Resident() };
        // The first size was taken above, so three passes mean two more rounds here. Their meters
        // are dropped.
        while (resident.Count < passes)
        {
            Pass(scripts, surface.Canvas);
            resident.Add(Resident());
        }

        Row("frame_copy_ms", CopyMs(surface));
        Row("frame_median_ms", Percentile(levels.SelectMany(level => level.Frames), 0.5));
        // The worst level's own percentile, not one over all frames, so that a single slow level
        // isn't diluted by many quick ones.
        Row("frame_p99_ms", levels.Max(level => Percentile(level.Frames, 0.99)));
        Row("load_max_ms", levels.Max(level => level.LoadMs));
        if (chosen is null)
            MeasureScreens();
        Row("alloc_bytes_per_frame", Percentile(levels.Select(level => level.WaitingBytes), 0.5));
        Row("memory_peak_mb", peak);
        // The first pass is left out because it also fills caches and loads code. Growth from 200
        // MB to 203 MB prints 1.5. With fewer than three sizes the row is missing, and sizes after
        // the third aren't used.
        if (resident is [_, var second, var third, ..])
            Row("memory_growth_percent", 100 * (third - second) / second);

        List("slowest frames (p99 ms)", levels, level => Percentile(level.Frames, 0.99));
        List("slowest loads (ms)", levels, level => level.LoadMs);
    }

    static void MeasureScreens()
    {
        using var surface = SKSurface.Create(Frame);
        surface.Canvas.Scale((float)Frame.Width / Screen.Width);
        // Each tour is measured as its meter is made, and ToList makes that happen once. Tours
        // that gave no frames are dropped before the percentiles.
        var tours = Tour.All.Select(tour => new ScreenMeter(tour, surface.Canvas)).Where(tour => tour.Frames.Count > 0).ToList();
        var frames = tours.SelectMany(tour => tour.Frames).ToList();
        Row("screen_median_ms", Percentile(frames, 0.5));
        Row("screen_p99_ms", Percentile(frames, 0.99));
        Row("screen_load_max_ms", tours.Max(tour => tour.LoadMs));
        Console.WriteLine("slowest screens (p99 ms): " + string.Join(", ",
            tours.OrderByDescending(tour => Percentile(tour.Frames, 0.99)).Take(5).Select(tour => $"{tour.Name} {Percentile(tour.Frames, 0.99):0.0}")));
    }

    static List<FrameMeter> Pass(IEnumerable<PlayScript> scripts, SKCanvas canvas) => [.. scripts.Select(script => new FrameMeter(script, canvas))];

    // Garbage that happens to be waiting for the collector swings the size by several percent, and is no growth.
    static double Resident()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection frees what the finalizers have just let go, and compacts the heap
        // so that the working set can shrink.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet / 1048576.0;
    }

    static double PeakResident()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / 1048576.0;
    }

    static double CopyMs(SKSurface source)
    {
        // Taken once, outside the timing, so that each of the 300 samples covers only the copy.
        // Their median ignores a few interrupted ones.
        using var frame = source.Snapshot();
        using var target = SKSurface.Create(Frame);
        return Percentile(Enumerable.Range(0, 300).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            target.Canvas.DrawImage(frame, 0, 0, SKSamplingOptions.Default);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }), 0.5);
    }

    /// <summary>
    /// The invariant culture keeps a decimal point on every machine, so the rows can be read by a
    /// script.
    /// </summary>
    static void Row(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.##}"));

    static void List(string title, List<FrameMeter> levels, Func<FrameMeter, double> cost) =>
        Console.WriteLine($"{title}: " + string.Join(", ", levels.OrderByDescending(cost).Take(5).Select(level => $"level {level.Level} {cost(level):0.0}")));
}
